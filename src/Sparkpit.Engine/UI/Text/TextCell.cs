namespace Sparkpit.Engine.UI;

/// <summary>One character or inline sprite of a text. Lengths are in font sizes.</summary>
internal struct TextCell
{
    public int Index;
    public int CodePoint;
    public Glyph? Glyph;
    public Sprite? Sprite;
    public Color? Color;
    public float Scale;
    public float Advance;

    /// <summary>The start of its baseline in the label's space, once the text has been arranged.</summary>
    public Vector2 Origin;

    public readonly bool IsSpace => CodePoint is ' ' or '\n';
}
