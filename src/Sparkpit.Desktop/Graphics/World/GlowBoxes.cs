namespace Sparkpit.Desktop.Graphics;

/// <summary>A box of a picture's pixels, from its lower left corner; right and top lie just outside it.</summary>
internal readonly record struct PixelBox(int Left, int Bottom, int Right, int Top)
{
    public int Area => (Right - Left) * (Top - Bottom);

    public bool Overlaps(in PixelBox other) =>
        Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    public PixelBox Including(in PixelBox other) => new(
        Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));
}

/// <summary>
/// Where on the screen a halo may be laid: a box round each glowing mesh drawn, so that lamps on either side of the screen
/// do not make the whole width between them dear. Laid out in pixels, they become a few boxes that do not overlap, and the
/// rest of the picture boxes of its own.
/// </summary>
internal sealed class GlowBoxes
{
    /// <summary>At most this many haloed boxes; the rest of the picture then takes at most <see cref="MostPlain"/>.</summary>
    public const int MostHaloed = 6;

    // Each band between two edges of the haloed boxes leaves at most one more gap than it has boxes.
    public const int MostPlain = ((2 * MostHaloed) + 1) * (MostHaloed + 1);

    private readonly List<GlowArea> _areas = [];

    public bool IsEmpty => _areas.Count == 0;

    public void Clear() => _areas.Clear();

    /// <summary>
    /// Adds a box round each part of the draw in view that may glow: those with a glowing triangle, or all where the material
    /// glows. A large mesh's lamps thus leave boxes of their own, not one round the mesh.
    /// </summary>
    public void Add(in MeshDraw draw, in CameraView view, in Matrix4x4 worldToClip)
    {
        var emission = draw.Material.Emission;
        var emits = Math.Max(emission.R, Math.Max(emission.G, emission.B)) > 0;
        if (!emits && !draw.Mesh.Glows)
        {
            return;
        }

        var parts = draw.Mesh.Parts;
        if (parts.Length == 1)
        {
            Add(GlowArea.Of(draw.Bounds, worldToClip));
            return;
        }

        var end = draw.FirstIndex + draw.IndexCount;
        foreach (var part in parts)
        {
            if ((emits || part.Glows) && part.FirstIndex < end && part.EndIndex > draw.FirstIndex)
            {
                var bounds = part.Bounds.Transformed(draw.LocalToWorld);
                if (view.Sees(bounds))
                {
                    Add(GlowArea.Of(bounds, worldToClip));
                }
            }
        }
    }

    public void Add(GlowArea area)
    {
        if (!area.IsEmpty)
        {
            _areas.Add(area);
        }
    }

    /// <summary>
    /// Fills <paramref name="haloed"/> with boxes that hold every pixel within <paramref name="reach"/> of a glowing mesh, and
    /// <paramref name="plain"/> with boxes that hold the rest of the picture. No two boxes of either overlap.
    /// </summary>
    public void Lay(int width, int height, (int X, int Y) reach, List<PixelBox> haloed, List<PixelBox> plain)
    {
        haloed.Clear();
        plain.Clear();
        foreach (var area in _areas)
        {
            var (x, y, w, h) = area.InPixels(width, height, reach);
            if (w > 0)
            {
                Merge(haloed, new PixelBox(x, y, x + w, y + h));
            }
        }

        while (haloed.Count > MostHaloed)
        {
            MergeTheClosestTwo(haloed);
        }

        LayTheRest(width, height, haloed, plain);
    }

    /// <summary>Adds the box, grown over every one that it overlaps, and so on until it overlaps none.</summary>
    private static void Merge(List<PixelBox> boxes, PixelBox box)
    {
        for (var i = 0; i < boxes.Count; i++)
        {
            if (boxes[i].Overlaps(box))
            {
                box = box.Including(boxes[i]);
                boxes.RemoveAt(i);
                i = -1;
            }
        }

        boxes.Add(box);
    }

    /// <summary>Merges the two boxes whose box round them both adds the fewest pixels.</summary>
    private static void MergeTheClosestTwo(List<PixelBox> boxes)
    {
        var (best, first, second) = (long.MaxValue, 0, 1);
        for (var i = 0; i < boxes.Count; i++)
        {
            for (var j = i + 1; j < boxes.Count; j++)
            {
                var added = (long)boxes[i].Including(boxes[j]).Area - boxes[i].Area - boxes[j].Area;
                if (added < best)
                {
                    (best, first, second) = (added, i, j);
                }
            }
        }

        var merged = boxes[first].Including(boxes[second]);
        boxes.RemoveAt(second);
        boxes.RemoveAt(first);
        Merge(boxes, merged);
    }

    /// <summary>
    /// Cuts the picture into bands at the haloed boxes' bottoms and tops, and each band into the gaps between the boxes that
    /// cross it; a gap goes on from the one just below it when they are as wide.
    /// </summary>
    private static void LayTheRest(int width, int height, List<PixelBox> haloed, List<PixelBox> plain)
    {
        Span<int> edges = stackalloc int[(2 * MostHaloed) + 2];
        var count = 0;
        edges[count++] = 0;
        edges[count++] = height;
        foreach (var box in haloed)
        {
            edges[count++] = box.Bottom;
            edges[count++] = box.Top;
        }

        edges = edges[..count];
        edges.Sort();
        Span<int> crossing = stackalloc int[MostHaloed];
        for (var edge = 1; edge < edges.Length; edge++)
        {
            var (bottom, top) = (edges[edge - 1], edges[edge]);
            if (top == bottom)
            {
                continue;
            }

            // The boxes that cross the band, from left to right.
            var crossed = 0;
            for (var i = 0; i < haloed.Count; i++)
            {
                if (haloed[i].Bottom <= bottom && haloed[i].Top >= top)
                {
                    var at = crossed++;
                    for (; at > 0 && haloed[crossing[at - 1]].Left > haloed[i].Left; at--)
                    {
                        crossing[at] = crossing[at - 1];
                    }

                    crossing[at] = i;
                }
            }

            var left = 0;
            foreach (var i in crossing[..crossed])
            {
                Gap(plain, left, haloed[i].Left, bottom, top);
                left = haloed[i].Right;
            }

            Gap(plain, left, width, bottom, top);
        }
    }

    private static void Gap(List<PixelBox> plain, int left, int right, int bottom, int top)
    {
        if (right <= left)
        {
            return;
        }

        for (var i = 0; i < plain.Count; i++)
        {
            if (plain[i] is var below && below.Left == left && below.Right == right && below.Top == bottom)
            {
                plain[i] = below with { Top = top };
                return;
            }
        }

        plain.Add(new PixelBox(left, bottom, right, top));
    }
}
