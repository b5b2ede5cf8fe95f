namespace Sparkpit.Content.Art;

/// <summary>The few ways in which the game sets its letters.</summary>
public static class TextStyles
{
    /// <summary>Sentences, on a dark ground.</summary>
    public static TextStyle Body => default;

    /// <summary>Heavy letters without an outline, for a plain ground.</summary>
    public static TextStyle Strong => new() { Bold = true, Swell = 0.012f };

    /// <summary>Numbers, names and button captions; readable on anything.</summary>
    public static TextStyle Caption =>
        new() { Bold = true, Swell = 0.022f, Outline = 0.085f, Shadow = 0.07f, OutlineColor = Theme.Ink };

    public static TextStyle Title =>
        Caption with { Swell = 0.03f, Slant = 0.18f, Shadow = 0.085f, Gradient = Color.Hex(0xDCE8FF) };

    /// <summary>A title that runs from its colour down into orange; for gold letters.</summary>
    public static TextStyle Blazing => Title with { Gradient = Color.Hex(0xFFA040) };
}
