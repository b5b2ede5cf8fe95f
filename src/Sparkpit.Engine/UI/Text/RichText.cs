/*
 * Turns a string into cells, one for each shown character or inline sprite, which are later
 * measured and placed. Read walks the text and offers each bracketed piece to TryApplyTag, which
 * changes the running bold, colour or scale, adds a sprite, or refuses. Cell stamps the running
 * colour and scale on whatever is added next. Check runs the same reading to find mistakes in the
 * content.
 */
using System.Globalization;
using System.Text;

namespace Sparkpit.Engine.UI;

/// <summary>
/// Reads a text into cells. It knows the tags b, color=#RRGGBB[AA] and size=N or size=N%, each ended by its closing tag,
/// and sprite name=ID or sprite index=N. Anything else in angle brackets is shown as it stands.
/// </summary>
internal ref struct RichText(List<TextCell> cells, bool bold, float fontSize)
{
    public const float SpriteHeight = 1.2f;

    private const float SpriteMargin = 0.06f;

    private bool _inBoldTag;
    private Color? _color;
    private float _scale = 1;

    /// <summary>Reports characters that no font has and sprite tags that name no sprite.</summary>
    public static void Check(string text, bool plain, ContentReport report)
    {
        List<TextCell> cells = [];
        new RichText(cells, bold: false, fontSize: 1).Read(text, plain);
        foreach (var cell in cells)
        {
            // A refused sprite tag leaves its '<' as an ordinary cell at the tag's start, which is
            // what this looks for.
            var unresolved = !plain && cell.Sprite is null && text.AsSpan(cell.Index).StartsWith("<sprite");
            report.Require(!unresolved, $"no sprite for \"{text}\"");

            // Whether Chinese can be shown depends on the machine, not on the content.
            var missing = cell.Glyph is { IsInTypeface: false } && !cell.IsSpace && !Fonts.IsChinese(cell.CodePoint);
            report.Require(!missing, $"no glyph for U+{cell.CodePoint:X4} in \"{text}\"");
        }
    }

    public void Read(ReadOnlySpan<char> text, bool plain)
    {
        for (int index = 0, length; index < text.Length; index += length)
        {
            var rest = text[index..];
            // An unclosed '<' gives -1 + 1 = 0 and so is read as a character, like everything in
            // plain text.
            length = !plain && rest[0] == '<' ? rest.IndexOf('>') + 1 : 0;
            if (length == 0 || !TryApplyTag(rest[1..(length - 1)], index))
            {
                // A refused tag gives up just its '<' here, and the rest follows in later rounds.
                // A broken surrogate still has a length of 1, so the loop moves on.
                Rune.DecodeFromUtf16(rest, out var rune, out length);
                var glyph = Fonts.Glyph(rune.Value, bold || _inBoldTag);
                cells.Add(Cell(index, glyph.Advance) with { CodePoint = rune.Value, Glyph = glyph });
            }
        }
    }

    private static bool TryParseColor(ReadOnlySpan<char> hex, out Color color)
    {
        var parsed = uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value);
        // Of eight digits the last two are the alpha: FF000080 gives FF0000 with 128 / 255, about
        // 0.5.
        color = hex.Length == 8 ? Color.Hex(value >> 8, (value & 255) / 255f) : Color.Hex(value);
        return parsed && hex.Length is 6 or 8;
    }

    private bool TryApplyTag(ReadOnlySpan<char> tag, int index)
    {
        var split = tag.IndexOf('=');
        var value = tag[(split + 1)..].Trim('"');
        switch (split < 0 ? tag : tag[..split])
        {
            case "b" or "/b":
                _inBoldTag = tag is "b";
                return true;
            case "color" when TryParseColor(value.TrimStart('#'), out var color):
                _color = color;
                return true;
            case "/color":
                _color = null;
                return true;
            case "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size):
                // At font size 20, size=30 and size=150% both give 1.5. The scale is replaced, not
                // multiplied, and a closing tag returns to 1 even inside another size tag.
                _scale = size / (value.EndsWith('%') ? 100 : fontSize);
                return true;
            case "/size":
                _scale = 1;
                return true;
            case "sprite name" or "sprite index" when InlineSprites.Find(value) is { } sprite:
                // A sprite twice as wide as high advances 1.2 * 2 + 2 * 0.06 = 2.52 before
                // scaling.
                cells.Add(
                    Cell(index, (SpriteHeight * sprite.Size.X / sprite.Size.Y) + (2 * SpriteMargin)) with { Sprite = sprite });
                return true;
            default:
                return false;
        }
    }

    private readonly TextCell Cell(int index, float advance) =>
        new() { Index = index, Color = _color, Scale = _scale, Advance = advance * _scale };
}
