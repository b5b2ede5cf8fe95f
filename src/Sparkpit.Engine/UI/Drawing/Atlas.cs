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
        for (var row = 0; row < height + 2; row++)
        {
            var source = pixels.Slice(Math.Clamp(height - row, 0, height - 1) * width, width);
            var target = page.Pixels.AsSpan(((y + row) * AtlasPage.Side) + x, width + 2);
            source.CopyTo(target[1..]);
            (target[0], target[^1]) = (source[0], source[^1]);
        }

        var uv = new Rect(new Vector2(x + 1, y + 1) / AtlasPage.Side, new Vector2(width, height) / AtlasPage.Side);
        return _pictures[(owner, variant)] = new Picture(page, uv);
    }

    /// <summary>
    /// Call before each picture of the canvases. The budget follows what the first picture after emptying needed.
    /// </summary>
    public void Trim()
    {
        _budget ??= _pagesInUse + SparePages;
        if (_pagesInUse > _budget)
        {
            _pages.ForEach(page => page.Clear());
            _pictures.Clear();
            (_pagesInUse, _budget) = (0, null);
            Generation++;
        }
    }

    private AtlasPage Reserve(int width, int height, out int x, out int y)
    {
        for (var index = 0; ; index++)
        {
            if (index == _pages.Count)
            {
                _pages.Add(new AtlasPage());
            }

            if (_pages[index].TryReserve(width, height, out x, out y))
            {
                _pagesInUse = Math.Max(_pagesInUse, index + 1);
                return _pages[index];
            }
        }
    }
}
