namespace Sparkpit.Engine.UI;

/// <summary>
/// The pages that hold every glyph and sprite drawn so far, so that a screen takes few draw calls. Nothing is removed
/// singly: when the pages have outgrown their budget, all are emptied and what is still on show is drawn into them again.
/// </summary>
internal sealed class Atlas
{
    /// <summary>Each picture is ringed by a copy of its edge, so that filtering never reaches a neighbour.</summary>
    public const int LargestPicture = AtlasPage.Side - 2;

    private const int SparePages = 2;

    private static readonly PerRun<Atlas> s_current = new(() => new Atlas());

    private readonly List<AtlasPage> _pages = [];
    private readonly Dictionary<(object Owner, int Variant), Picture> _pictures = [];
    private int _pagesInUse;
    private int? _budget;

    public static Atlas Current => s_current.Value;

    /// <summary>Changes when the pictures handed out so far have become void.</summary>
    public int Generation { get; private set; }

    public Picture White => TryFind(this, 0, out var white) ? white : Add(this, 0, [uint.MaxValue], 1, 1);

    public bool TryFind(object owner, int variant, out Picture picture) => _pictures.TryGetValue((owner, variant), out picture);

    /// <summary>Stores pixels that come top row first.</summary>
    public Picture Add(object owner, int variant, ReadOnlySpan<uint> pixels, int width, int height)
    {
        var page = Reserve(width + 2, height + 2, out var x, out var y);
        page.Copy(pixels, x, y, width, height);
        return Keep(owner, variant, page, x, y, width, height);
    }

    /// <summary>Stores a white picture given as its opacity, a byte a pixel, top row first.</summary>
    public Picture AddWhite(object owner, int variant, ReadOnlySpan<byte> opacity, int width, int height)
    {
        var page = Reserve(width + 2, height + 2, out var x, out var y);
        page.CopyWhite(opacity, x, y, width, height);
        return Keep(owner, variant, page, x, y, width, height);
    }

    /// <summary>
    /// Stores the pixels, top row first, that <paramref name="draw"/> draws on a worker thread, so that the pictures that a
    /// screen adds at once are drawn side by side. It draws over clear pixels, straight into those that wait for the
    /// texture. Its place is taken at once, as with any other; its page, and the atlas by <see cref="Finish"/>, wait for it
    /// before they are read. <paramref name="draw"/> must not touch the run.
    /// </summary>
    public Picture AddDrawn(object owner, int variant, PixelDrawing draw, int width, int height)
    {
        var page = Reserve(width + 2, height + 2, out var x, out var y);
        var (pixels, start) = page.Stage(x, y, width, height);
        page.Draw(Task.Run(() => AtlasPage.DrawRinged(pixels.AsSpan(start, (width + 2) * (height + 2)), width, height, draw)));
        return Keep(owner, variant, page, x, y, width, height);
    }

    /// <summary>Waits for the pictures still being drawn, and raises the first fault of any.</summary>
    public void Finish()
    {
        foreach (var page in _pages)
        {
            page.Finish();
        }
    }

    /// <summary>
    /// Call before each picture of the canvases. The budget follows what the first picture after emptying needed. A lost
    /// page empties them all too, since the pictures on it can only be drawn again.
    /// </summary>
    public void Trim()
    {
        _budget ??= _pagesInUse + SparePages;
        if (_pagesInUse > _budget || _pages.Exists(static page => page.IsLost))
        {
            _pages.ForEach(page => page.Clear());
            _pictures.Clear();
            (_pagesInUse, _budget) = (0, null);
            Generation++;
        }
    }

    private Picture Keep(object owner, int variant, AtlasPage page, int x, int y, int width, int height)
    {
        var uv = new Rect(new Vector2(x + 1, y + 1) / AtlasPage.Side, new Vector2(width, height) / AtlasPage.Side);
        return _pictures[(owner, variant)] = new Picture(page, uv);
    }

    private AtlasPage Reserve(int width, int height, out int x, out int y)
    {
        for (var index = 0; ; index++)
        {
            if (index == _pages.Count)
            {
                _pages.Add(new AtlasPage(this));
            }

            if (_pages[index].TryReserve(width, height, out x, out y))
            {
                _pagesInUse = Math.Max(_pagesInUse, index + 1);
                return _pages[index];
            }
        }
    }
}

/// <summary>Draws a picture over clear pixels, top row first, <paramref name="stride"/> pixels from row to row.</summary>
public delegate void PixelDrawing(Span<uint> pixels, int stride);
