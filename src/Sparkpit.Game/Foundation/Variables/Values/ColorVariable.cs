namespace Sparkpit.Foundation;

/// <summary>A shared colour.</summary>
public class ColorVariable : Variable<Color>;
