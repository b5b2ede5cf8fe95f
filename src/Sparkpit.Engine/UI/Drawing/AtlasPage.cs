using System.Runtime.ExceptionServices;

namespace Sparkpit.Engine.UI;

/// <summary>
/// A square of premultiplied RGBA pixels that is filled shelf by shelf. The renderer keeps a texture in step with it.
/// </summary>
public sealed class AtlasPage
{
    public const int Side = 2048;

    private readonly List<(int Y, int Height, int Used)> _shelves = [];
    private readonly uint[] _pixels = new uint[Side * Side];
    private readonly List<Task> _drawing = [];
    private int _top;

    /// <summary>Row by row; the row at v = 0 comes first. Waits for the pictures still being drawn into it.</summary>
    public uint[] Pixels
    {
        get
        {
            Finish();
            return _pixels;
        }
    }

    /// <summary>The rows from the top that hold pictures: below them nothing has been drawn since it was last emptied.</summary>
    public int FilledRows => _top;

    /// <summary>The rows written since the renderer last set this to empty.</summary>
    public (int Start, int End) ChangedRows { get; set; }

    internal bool TryReserve(int width, int height, out int x, out int y)
    {
        var index = 0;
        while (index < _shelves.Count && !Suits(_shelves[index]))
        {
            index++;
        }

        if (index == _shelves.Count)
        {
            if (_top + height > Side)
            {
                (x, y) = (0, 0);
                return false;
            }

            _shelves.Add((_top, height, 0));
            _top += height;
        }

        (y, var shelfHeight, x) = _shelves[index];
        _shelves[index] = (y, shelfHeight, x + width);
        var (start, end) = ChangedRows;
        ChangedRows = start == end ? (y, y + height) : (Math.Min(start, y), Math.Max(end, y + height));
        return true;

        bool Suits((int Y, int Height, int Used) shelf) =>
            shelf.Used + width <= Side && height <= shelf.Height && shelf.Height <= (height * 3 / 2) + 8;
    }

    /// <summary>Copies a picture into its place, ringed by a copy of its edge. Any thread may do so, each in its own place.</summary>
    internal void Copy(ReadOnlySpan<uint> pixels, int x, int y, int width, int height)
    {
        for (var row = 0; row < height + 2; row++)
        {
            var source = pixels.Slice(Math.Clamp(height - row, 0, height - 1) * width, width);
            var target = _pixels.AsSpan(((y + row) * Side) + x, width + 2);
            source.CopyTo(target[1..]);
            (target[0], target[^1]) = (source[0], source[^1]);
        }
    }

    /// <summary>Work that copies a picture into the page on a worker thread; the page waits for it before it is read.</summary>
    internal void Draw(Task drawing) => _drawing.Add(drawing);

    /// <summary>Waits for the pictures being drawn into it, and raises the first fault of any.</summary>
    internal void Finish()
    {
        if (_drawing.Count == 0)
        {
            return;
        }

        Task[] drawing = [.. _drawing];
        _drawing.Clear();
        try
        {
            Task.WaitAll(drawing);
        }
        catch (AggregateException faults)
        {
            ExceptionDispatchInfo.Throw(faults.InnerExceptions[0]);
        }
    }

    internal void Clear()
    {
        Finish();
        _shelves.Clear();
        _top = 0;
    }
}
