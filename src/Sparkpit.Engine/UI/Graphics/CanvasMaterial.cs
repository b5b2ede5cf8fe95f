namespace Sparkpit.Engine.UI;

/// <summary>
/// A way of shading graphics, shared by all that hold it. <see cref="Copy"/> one before changing it for a single graphic.
/// </summary>
public sealed class CanvasMaterial
{
    /// <summary>Multiplies the whole graphic.</summary>
    public const string ColorName = "_Color";

    /// <summary>Multiplies the middle of the graphic's rectangle, fading to the outside colour at the corners.</summary>
    public const string InsideColorName = "_InsideColor";

    public const string OutsideColorName = "_OutsideColor";

    private Dictionary<string, Color> _colors = [];
    private Dictionary<string, float> _floats = [];

    /// <summary>A new material that draws in shades of grey.</summary>
    public static CanvasMaterial Grey => new() { IsGrey = true };

    public bool IsGrey { get; init; }

    /// <summary>Adds light to what lies beneath instead of covering it.</summary>
    public bool IsAdditive { get; init; }

    public CanvasMaterial Copy() =>
        new() { IsGrey = IsGrey, IsAdditive = IsAdditive, _colors = new(_colors), _floats = new(_floats) };

    /// <summary>White until set.</summary>
    public Color GetColor(string name) => _colors.GetValueOrDefault(name, Color.White);

    public CanvasMaterial SetColor(string name, Color color)
    {
        _colors[name] = color;
        Canvases.Invalidate();
        return this;
    }

    public float GetFloat(string name) => _floats.GetValueOrDefault(name);

    public CanvasMaterial SetFloat(string name, float value)
    {
        _floats[name] = value;
        return this;
    }
}
