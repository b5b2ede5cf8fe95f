namespace Sparkpit.Engine.Navigation;

/// <summary>
/// What an obstacle takes from a surface: a rectangle with a rounded margin, on floors within those heights of it.
/// </summary>
internal readonly record struct Footprint(
    Vector3 Center, Vector2 Right, Vector2 Half, float Margin, (float Below, float Above) Heights)
{
    /// <summary>The radius of a circle around it.</summary>
    public float Reach => Half.Length() + Margin;

    public bool Covers(Vector2 point, float height)
    {
        var offset = point - Center.Plan;
        var own = new Vector2(Vector2.Dot(offset, Right), (offset.Y * Right.X) - (offset.X * Right.Y));
        return Vector2.Max(Vector2.Abs(own) - Half, Vector2.Zero).LengthSquared() <= Margin * Margin
            && height >= Center.Y - Heights.Below
            && height <= Center.Y + Heights.Above;
    }

    /// <summary>So alike that carving again would not be worth it.</summary>
    public bool Resembles(in Footprint other) =>
        Vector3.Distance(Center, other.Center)
        + (Vector2.Distance(Right, other.Right) * Half.Length())
        + Vector2.Distance(Half, other.Half)
        + Math.Abs(Margin - other.Margin) < CellField.CellSize;
}
