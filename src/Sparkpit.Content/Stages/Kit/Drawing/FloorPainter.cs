namespace Sparkpit.Content.Stages;

/// <summary>
/// Draws a floor in layers, each clipped to the wall and the pits: joints, plates, inlays, then see-through paint.
/// </summary>
internal sealed class FloorPainter(StagePlan plan, Dice dice)
{
    // All just under the true floor, so that whatever is put on it shows.
    private const float JointY = -0.04f, PlateY = -0.028f, InlayY = -0.016f, PaintY = -0.004f;

    private readonly List<Patch> _pieces = plan.WithoutPits(plan.Outline.Inset(-0.3f));
    private readonly MeshSketch _joints = new(), _plates = new(), _inlays = new(), _paint = new();

    public Patch Outline => plan.Outline;

    public Dice Dice => dice;

    /// <summary>The middles of a grid of cells over the whole floor. Every other row is shifted by a part of a cell.</summary>
    public IEnumerable<Spot> Grid(float width, float length, float shift = 0)
    {
        var (columns, rows) = ((int)(Outline.Size.X * 0.6f / width) + 1, (int)(Outline.Size.Y * 0.6f / length) + 1);
        return from row in Enumerable.Range(-rows, (2 * rows) + 1)
               from column in Enumerable.Range(-columns, (2 * columns) + 1)
               let spot = new Spot((column + (shift * (row & 1))) * width, row * length)
               where Outline.Depth(spot.Point) > -Math.Max(width, length)
               select spot;
    }

    public IEnumerable<Spot> Scatter(int count) => Enumerable.Range(0, count).Select(_ => dice.Somewhere(Outline));

    /// <summary>What shows between the plates.</summary>
    public void Joints(Func<Vector2, Color> colorAt, Surface surface = default)
    {
        const float Cell = 5;
        foreach (var spot in Grid(Cell, Cell))
        {
            Draw(_joints, Patch.Rect(Cell, Cell).At(spot), JointY, colorAt, surface);
        }
    }

    /// <summary>A mottled plate with a bevel, which is bright on the far left and dark on the near right.</summary>
    public void Plate(Patch cell, Color color, float gap = 0.05f, float bevel = 0.09f, float gloss = 0)
    {
        color = color.Darker(dice.Between(0, 0.06f));
        Draw(_plates, cell.Inset(gap + bevel), PlateY, at => color.Darker(0.04f * (1 + Dice.Ripple(at / 3))), new Surface(gloss));
        foreach (var side in cell.Border(gap, gap + bevel))
        {
            var along = side.Corners[1] - side.Corners[0];
            var edge = along.X + (along.Y * 0.7f) > 0 ? color.Darker(0.2f) : color.Lighter(0.14f);
            Draw(_plates, side, PlateY, _ => edge, new Surface(gloss));
        }
    }

    public void Inlay(Patch patch, Finish finish) => Draw(_inlays, patch, InlayY, _ => finish.Color, finish.Surface);

    public void Grille(Spot spot, float width, Color slots)
    {
        for (var slot = -2; slot <= 2; slot++)
        {
            Inlay(Patch.Rect(width, 0.16f).At(spot.Moved(0, slot * 0.34f)), new Finish(slots));
        }
    }

    public void Paint(Patch patch, Color color) => Paint(patch, _ => color);

    public void Paint(Patch patch, Func<Vector2, Color> colorAt) => Draw(_paint, patch, PaintY, colorAt, default);

    public void Paint(IEnumerable<Patch> patches, Color color, Spot spot = default)
    {
        foreach (var patch in patches)
        {
            Paint(patch.At(spot), color);
        }
    }

    /// <summary>
    /// A band of paint along an area's edge that fades away at a distance inside it; outside, if that is negative.
    /// </summary>
    public void Halo(Patch area, float reach, Color color)
    {
        foreach (var side in area.Border(Math.Min(0, reach), Math.Max(0, reach)))
        {
            Paint(side, at => color.WithAlpha(color.A * Maths.Clamp01(1 - (area.Depth(at) / reach))));
        }
    }

    /// <summary>The solid layers come from the top down, so that no hidden pixel is shaded.</summary>
    public (Mesh Solid, Mesh Paint) Finish()
    {
        _inlays.Add(_plates);
        _inlays.Add(_joints);
        return (_inlays.ToMesh(), _paint.ToMesh());
    }

    private void Draw(MeshSketch layer, Patch patch, float height, Func<Vector2, Color> colorAt, Surface surface)
    {
        foreach (var piece in _pieces)
        {
            if (patch.Within(piece) is { IsEmpty: false } shown)
            {
                layer.Add(shown, height, colorAt, surface);
            }
        }
    }
}
