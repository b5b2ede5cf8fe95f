namespace Sparkpit.Foundation;

/// <summary>Points in the entity's space, joined by straight lines.</summary>
public sealed class PolyPath : Component
{
    [Authored] public List<Point> points = [new(Vector3.Zero), new(Vector3.Forward)];

    public List<Vector3> GetWorldPosition() => points.ConvertAll(point => Entity.TransformPoint(point.position));

    public readonly record struct Point(Vector3 position, Vector3 rotation = default);
}
