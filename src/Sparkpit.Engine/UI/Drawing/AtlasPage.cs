using System.Runtime.ExceptionServices;

namespace Sparkpit.Engine.UI;

/// <summary>
/// A square of premultiplied RGBA pixels that is filled shelf by shelf. Only the renderer's texture holds the whole page:
/// the page keeps each picture from its arrival until the renderer has taken it, and no longer.
/// </summary>
public sealed class AtlasPage
{
    public const int Side = 2048;

    // What a fight adds, a few letters and pictures at a time, is staged in pixels kept for it; the rest of a screen's
    // worth has pixels of its own, let go once sent.
    private const int KeptStaging = 64 * 1024;

    private readonly List<(int Y, int Height, int Used)> _shelves = [];
    // Pictures on their way to the texture, ringed and in the page's row order: one after another in the staging pixels
    // while they have room, else each in its own.
    private readonly List<(int X, int Y, int Width, int Height, uint[] Pixels, int Start)> _unsent = [];
    private uint[]? _staging;
    private int _staged;
    private readonly List<Task> _drawing = [];
    private readonly Atlas _atlas;
    private object? _keeper;
    private bool _sentSinceCleared;
    private int _top;

    internal AtlasPage(Atlas atlas) => _atlas = atlas;

    /// <summary>The rows from the top that hold pictures: below them nothing has been drawn since it was last emptied.</summary>
    public int FilledRows => _top;

    /// <summary>
    /// Some picture on it has gone to a texture that no longer holds it, so the atlas is emptied and what is on show drawn
    /// into it again before the canvases are next drawn.
    /// </summary>
    public bool IsLost { get; private set; }

    /// <summary>Its atlas has been left behind with the run that it served: nothing will draw from it again.</summary>
    public bool IsAbandoned => _atlas != Atlas.Current;

    /// <summary>
    /// Sends <paramref name="keeper"/> the pictures that it lacks, waiting for those still being drawn: each as the
    /// rectangle of the page at (x, y), its pixels row by row from row y down, its ring of edge included. False when it
    /// lacks some that were sent to another keeper, or to one that it replaces: the page is then lost.
    /// </summary>
    public bool SendUnsent(object keeper, AtlasUpload send)
    {
        Finish();
        if (_sentSinceCleared && keeper != _keeper)
        {
            IsLost = true;
            return false;
        }

        lock (_unsent)
        {
            foreach (var (x, y, width, height, pixels, start) in _unsent)
            {
                send(x, y, width, height, pixels.AsSpan(start, width * height));
            }

            _sentSinceCleared |= _unsent.Count > 0;
            Unstage();
        }

        _keeper = keeper;
        return true;
    }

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
        return true;

        bool Suits((int Y, int Height, int Used) shelf) =>
            shelf.Used + width <= Side && height <= shelf.Height && shelf.Height <= (height * 3 / 2) + 8;
    }

    /// <summary>
    /// Keeps a picture, top row first, for its place, ringed by a copy of its edge and bottom row first as the page lies.
    /// Any thread may do so, each in its own place.
    /// </summary>
    internal void Copy(ReadOnlySpan<uint> pixels, int x, int y, int width, int height) =>
        Copy<uint, AsTheyAre>(pixels, x, y, width, height);

    /// <summary>As <see cref="Copy"/>, for a white picture given as its opacity, a byte a pixel.</summary>
    internal void CopyWhite(ReadOnlySpan<byte> opacity, int x, int y, int width, int height) =>
        Copy<byte, WhiteOfOpacity>(opacity, x, y, width, height);

    /// <summary>
    /// Takes the pixels in which a picture for its place waits for the texture, ringed by its edge and bottom row first as
    /// the page lies: <c>(width + 2) * (height + 2)</c> of them from the start given. Any thread may do so.
    /// </summary>
    internal (uint[] Pixels, int Start) Stage(int x, int y, int width, int height)
    {
        var size = (width + 2) * (height + 2);
        lock (_unsent)
        {
            var (staged, start) = _staged + size <= KeptStaging ? (_staging ??= new uint[KeptStaging], _staged) : (new uint[size], 0);
            _unsent.Add((x, y, width + 2, height + 2, staged, start));
            _staged += staged == _staging ? size : 0;
            return (staged, start);
        }
    }

    /// <summary>
    /// Has <paramref name="draw"/> draw a picture, top row first, inside the ringed pixels given, then lays it bottom row
    /// first and copies its edge round it.
    /// </summary>
    internal static void DrawRinged(Span<uint> ringed, int width, int height, PixelDrawing draw)
    {
        var stride = width + 2;
        ringed.Clear();
        draw(ringed[(stride + 1)..], stride);
        var swap = width <= 1024 ? stackalloc uint[width] : new uint[width];
        for (var (top, bottom) = (1, height); top < bottom; (top, bottom) = (top + 1, bottom - 1))
        {
            var upper = ringed.Slice((top * stride) + 1, width);
            var lower = ringed.Slice((bottom * stride) + 1, width);
            upper.CopyTo(swap);
            lower.CopyTo(upper);
            swap.CopyTo(lower);
        }

        Ring(ringed, width, height);
    }

    private void Copy<T, TRow>(ReadOnlySpan<T> pixels, int x, int y, int width, int height)
        where TRow : IRowCopy<T>
    {
        var (staged, start) = Stage(x, y, width, height);
        var ringed = staged.AsSpan(start, (width + 2) * (height + 2));
        for (var row = 1; row <= height; row++)
        {
            TRow.Copy(pixels.Slice((height - row) * width, width), ringed.Slice((row * (width + 2)) + 1, width));
        }

        Ring(ringed, width, height);
    }

    /// <summary>Copies the edge of a picture laid inside its ring onto the ring.</summary>
    private static void Ring(Span<uint> ringed, int width, int height)
    {
        var stride = width + 2;
        ringed.Slice(stride, stride).CopyTo(ringed[..stride]);
        ringed.Slice(height * stride, stride).CopyTo(ringed[((height + 1) * stride)..]);
        for (var row = 0; row < height + 2; row++)
        {
            var line = ringed.Slice(row * stride, stride);
            (line[0], line[^1]) = (line[1], line[^2]);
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
        lock (_unsent)
        {
            Unstage();
        }

        (_sentSinceCleared, IsLost) = (false, false);
    }

    private void Unstage()
    {
        _unsent.Clear();
        _staged = 0;
    }
}

/// <summary>Writes one row of a picture as the page's pixels.</summary>
internal interface IRowCopy<T>
{
    static abstract void Copy(ReadOnlySpan<T> row, Span<uint> pixels);
}

internal readonly struct AsTheyAre : IRowCopy<uint>
{
    public static void Copy(ReadOnlySpan<uint> row, Span<uint> pixels) => row.CopyTo(pixels);
}

internal readonly struct WhiteOfOpacity : IRowCopy<byte>
{
    public static void Copy(ReadOnlySpan<byte> row, Span<uint> pixels)
    {
        for (var i = 0; i < row.Length; i++)
        {
            pixels[i] = 0x00FFFFFFu | ((uint)row[i] << 24);
        }
    }
}

/// <summary>Sends a rectangle of an <see cref="AtlasPage"/>: its pixels row by row from row y down.</summary>
public delegate void AtlasUpload(int x, int y, int width, int height, ReadOnlySpan<uint> pixels);
