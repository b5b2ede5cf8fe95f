using SkiaSharp;

namespace Sparkpit.Engine.UI;

/// <summary>One character in one font. Its shape is only worked out when it is first drawn.</summary>
internal sealed class Glyph(SKFont font, ushort id, bool isInTypeface)
{
    private readonly Lazy<DistanceField?> _field = new(() =>
    {
        using var outline = font.GetGlyphPath(id);
        return outline is { IsEmpty: false } ? new DistanceField(outline) : null;
    });

    /// <summary>In font sizes.</summary>
    public float Advance { get; } = font.GetGlyphWidths([id])[0] / font.Size;

    /// <summary>False when it comes from one of the machine's fonts, or stands in for a character that none has.</summary>
    public bool IsInTypeface => isInTypeface;

    /// <summary>Null for white space. Safe to ask for on any thread: one works it out, and any other waits for it.</summary>
    public DistanceField? Field => _field.Value;
}
