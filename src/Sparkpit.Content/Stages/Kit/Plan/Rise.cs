namespace Sparkpit.Content.Stages;

/// <summary>A raised deck with ramps on some sides and a sheer drop on the others. Its size is that of the level top.</summary>
internal sealed record Rise(Spot Spot, Vector2 Size, float Height, Sides Ramps)
{
    /// <summary>Metres of ramp for each metre of height: gentle enough for a low front weapon.</summary>
    private const float Run = 5;

    /// <summary>In its own space, anticlockwise from the back left.</summary>
    public Vector3[] Top => Corners(0, Height);

    /// <inheritdoc cref="Top"/>
    public Vector3[] Foot => Corners(Height * Run, 0);

    public bool HasOnTop(Vector2 point) => Patch.Rect(Size.X, Size.Y).At(Spot).Contains(point);

    private Vector3[] Corners(float run, float y)
    {
        var (left, right) = (-Reach(Sides.Left, Size.X), Reach(Sides.Right, Size.X));
        var (back, front) = (-Reach(Sides.Back, Size.Y), Reach(Sides.Front, Size.Y));
        return [new(left, y, back), new(right, y, back), new(right, y, front), new(left, y, front)];

        float Reach(Sides side, float size) => (size / 2) + (Ramps.HasFlag(side) ? run : 0);
    }
}
