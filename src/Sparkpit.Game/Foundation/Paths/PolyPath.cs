namespace Sparkpit.Foundation;

/// <summary>Points in the entity's space, joined by straight lines.</summary>
public sealed class PolyPath : Component
{
    [Authored] public List<Point> points = [new(Vector3.Zero), new(Vector3.Forward)];

    /// <summary>The first of the nearest; -1 when there are none.</summary>
    public static int ClosestPointIndex(List<Vector3> points, Vector3 position) =>
        points.Count == 0 ? -1 : points.Index().MinBy(point => Vector3.DistanceSquared(point.Item, position)).Index;

    public List<Vector3> GetWorldPosition() => points.ConvertAll(point => Entity.TransformPoint(point.position));

    public readonly record struct Point(Vector3 position, Vector3 rotation = default);
}
