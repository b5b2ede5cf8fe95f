namespace Sparkpit.Engine.UI;

/// <summary>
/// A square of premultiplied RGBA pixels that is filled shelf by shelf. The renderer keeps a texture in step with it.
/// </summary>
public sealed class AtlasPage
{
    public const int Side = 2048;

    private readonly List<(int Y, int Height, int Used)> _shelves = [];
    private int _top;

    /// <summary>Row by row; the row at v = 0 comes first.</summary>
    public uint[] Pixels { get; } = new uint[Side * Side];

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

    internal void Clear()
    {
        _shelves.Clear();
        _top = 0;
    }
}
