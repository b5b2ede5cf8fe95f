namespace Sparkpit.Foundation;

/// <summary>A shared float.</summary>
public class FloatVariable : Variable<float>;
