/*
 * Holds the cells of one text and works out their line breaks, size and positions. Shape reads the
 * text first; Measure then cuts the cells into lines for a given width, and Fits, Fit and Arrange
 * all rely on it. Each Measure overwrites the lines and the split flag, so Arrange measures again
 * before it places anything. Origins and the caret are valid only once Arrange has followed Shape.
 */
using System.Runtime.InteropServices;

namespace Sparkpit.Engine.UI;

/// <summary>
/// Breaks a label's text into lines and places them. It measures in font sizes, so one reading serves every size.
/// </summary>
internal sealed class TextLayout
{
    public const float CapitalHeight = 0.727f;

    private const float LineHeight = 1.2f;
    private const float Tolerance = 1e-3f;
    private const string NeverFirstInLine = "，。！？、：；）”";

    private readonly List<TextCell> _cells = [];
    private readonly List<(int Start, int End, float Width, float Height)> _lines = [];
    private (string Text, TextStyle Style, float Spacing, bool Plain, float FontSize) _shapedFor;
    private bool _splitAWord;
    private float _endX;

    /// <summary>
    /// The span points into the list itself, so changes made through it stick, but it must be taken
    /// anew after cells are added or cleared.
    /// </summary>
    public Span<TextCell> Cells => CollectionsMarshal.AsSpan(_cells);

    public float UnwrappedWidth { get; private set; }

    /// <summary>The font size of the last arrangement.</summary>
    public float FontSize { get; private set; }

    public TextLayout Shape(string text, TextStyle style, float spacing, bool plain, float fontSize)
    {
        // The font size is part of the key because size=N tags become scales relative to it.
        if (_shapedFor == (text, style, spacing, plain, fontSize))
        {
            return this;
        }

        _shapedFor = (text, style, spacing, plain, fontSize);
        _cells.Clear();
        new RichText(_cells, style.Bold, fontSize).Read(text, plain);
        foreach (ref var cell in Cells)
        {
            // Spacing is in hundredths of the font size: 5 with a swell of 0.02 and an outline of
            // 0.1 adds 0.05 + 0.02 + 0.02 = 0.09.
            cell.Advance += ((spacing / 100) + style.Swell + (style.Outline / 5)) * cell.Scale;
        }

        UnwrappedWidth = Measure(float.PositiveInfinity).X;
        return this;
    }

    public Vector2 Measure(float maxWidth)
    {
        _lines.Clear();
        _splitAWord = false;
        var size = Vector2.Zero;
        for (var start = 0; start < _cells.Count;)
        {
            var end = EndOfLine(start, maxWidth + Tolerance);
            var (width, x, scale) = (0f, 0f, 0f);
            foreach (ref var cell in Cells[start..end])
            {
                x += cell.Advance;
                // Spaces at the end of a line stay out of its width, so they do not push a centred
                // line aside.
                width = cell.IsSpace ? width : x;
                scale = Math.Max(scale, cell.Scale);
            }

            _lines.Add((start, end, width, scale * LineHeight));
            size = new Vector2(Math.Max(size.X, width), size.Y + (scale * LineHeight));
            start = end;
        }

        return size;
    }

    /// <summary>The room above and below the letters of the outer lines may stick out.</summary>
    public bool Fits(Vector2 room, float fontSize, bool wraps)
    {
        var size = Measure(wraps ? room.X / fontSize : float.PositiveInfinity) - new Vector2(0, LineHeight - 1);
        return !_splitAWord && size.X <= (room.X / fontSize) + Tolerance && size.Y <= (room.Y / fontSize) + Tolerance;
    }

    /// <summary>
    /// Halves the range until it is at most 0.5 wide and returns the lower end, so the result can
    /// lie a little below the largest size that fits. When no trial fits, min comes back without
    /// having been tested.
    /// </summary>
    public float Fit(Vector2 room, float min, float max, bool wraps)
    {
        if (min >= max || Fits(room, max, wraps))
        {
            return max;
        }

        while (max - min > 0.5f)
        {
            var middle = (min + max) / 2;
            (min, max) = Fits(room, middle, wraps) ? (middle, max) : (min, middle);
        }

        return min;
    }

    public TextLayout Arrange(Rect rect, float fontSize, bool wraps, Alignment alignment)
    {
        FontSize = fontSize;
        // The values run in rows of three: 7 gives 7 % 3 / 2 = 0.5 across and, as 7 / 3 is a whole
        // division, 2 / 2 = 1 down.
        var (across, down) = ((int)alignment % 3 / 2f, (int)alignment / 3 / 2f);
        var size = Measure(wraps ? rect.Width / fontSize : float.PositiveInfinity) * fontSize;
        var top = rect.Max.Y - ((rect.Height - size.Y) * down);
        // An empty text has no lines to set this, and its caret still needs a place.
        _endX = rect.X + (rect.Width * across);
        foreach (var (start, end, width, height) in _lines)
        {
            // Capitals and figures sit in the middle of their line, which is what centres a caption on a button.
            var baseline = top - (height * fontSize * (1 + (CapitalHeight / LineHeight)) / 2);
            _endX = rect.X + ((rect.Width - (width * fontSize)) * across);
            foreach (ref var cell in Cells[start..end])
            {
                cell.Origin = new Vector2(_endX, baseline);
                _endX += cell.Advance * fontSize;
            }

            top -= height * fontSize;
        }

        return this;
    }

    /// <summary>
    /// The first cell at or after the index decides, so an index inside a tag lands on the next
    /// shown cell.
    /// </summary>
    public float CaretX(int index)
    {
        foreach (ref var cell in Cells)
        {
            if (cell.Index >= index)
            {
                return cell.Origin.X;
            }
        }

        return _endX;
    }

    private int EndOfLine(int start, float maxWidth)
    {
        var (x, lastBreak) = (0f, start);
        for (var i = start; i < _cells.Count; i++)
        {
            if (_cells[i].CodePoint == '\n')
            {
                return i + 1;
            }

            lastBreak = i > start && CanBreakBefore(i) ? i : lastBreak;
            x += _cells[i].Advance;
            // A line takes at least one cell, or Measure would never advance, and spaces may
            // overhang. With advances of 1 and a width of 3, "ab cd" overflows at c and breaks
            // before it.
            if (x > maxWidth && i > start && !_cells[i].IsSpace)
            {
                // Without a break since the start a word is cut in two, which Fits refuses.
                _splitAWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }
        }

        return _cells.Count;
    }

    private bool CanBreakBefore(int index)
    {
        var (before, after) = (_cells[index - 1].CodePoint, _cells[index].CodePoint);
        return (before is ' ' or '-' || Fonts.IsChinese(before) || Fonts.IsChinese(after))
            && !NeverFirstInLine.Contains((char)after);
    }
}
