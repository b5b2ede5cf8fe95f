namespace Sparkpit.Toolkit;

/// <summary>Greys all its graphics, texts included, by swapping their material.</summary>
public class GrayscaleUI : GraphicGreyer;
