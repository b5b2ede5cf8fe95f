using Sparkpit.Arenas;

namespace Sparkpit.AI;

/// <summary>Drops a waypoint from each cell of a grid onto the fixed, drivable ground below it.</summary>
public class NormalPointGenerator
{
    /// <summary>How far from the ground the navigation surface is looked for.</summary>
    [Authored] public float maxDistance = 0.5f;
    [Authored] public GridLayoutGroup3D layoutGroup3D = null!;
    [Authored] public Entity pointsContainer = null!;

    [Authored] public List<NormalPoint> Points { get; set; } = [];

    public Entity PointContainer => pointsContainer;

    public NormalPoint RootPoint => Points[0];

    public NormalPoint CreatePoint(Vector3 position, NormalPoint[]? adjacentPoints = null)
    {
        var point = pointsContainer.AddChild(nameof(NormalPoint)).Add(new NormalPoint { AdjacentPoints = adjacentPoints ?? [] });
        point.Entity.Position = position;
        Points.Add(point);
        return point;
    }

    /// <summary>Needs the stage in a loaded scene. Earlier points are kept.</summary>
    public void GenerateNormalPoints()
    {
        foreach (var cell in layoutGroup3D.GenerateLayoutData())
        {
            if (PhysicsQuery.Raycast(cell.position, Vector3.Down, out var ground, float.MaxValue, Layers.DefaultQueryMask)
                && IsFixedGround(ground.Collider.Entity)
                && NavQuery.Sample(ground.Point, out var drivable, maxDistance)
                && Maths.Approximately((drivable.Position - ground.Point).Flat.LengthSquared(), 0))
            {
                CreatePoint(drivable.Position);
            }
        }
    }

    private static bool IsFixedGround(Entity floor) =>
        floor.Layer == GameLayers.Ground && floor.GetInParent<IDynamicGround>() is null;
}
