/*
 * Gives the navigation tests a stage, builders for floors, walls and obstacles, and short forms of
 * the queries. Everything built becomes a child of Stage, whose surface takes only colliders on
 * the Ground layer as floor. Heights are chosen to fit together: floors end at y = -1, and walls
 * and obstacles stand on them up to y = 1.
 */
namespace Sparkpit.Engine.Tests.Navigation;

/// <summary>A stage to build on. Its floors have their top at y = -1.</summary>
public abstract class NavigationTest : EngineTest
{
    protected const int Ground = 3;
    protected const float SurfaceHeight = -0.95f;

    protected NavigationTest()
    {
        Stage = Entity.Spawn("Stage");
        Stage.Add(new NavSurface { FloorLayers = 1 << Ground });
    }

    protected Entity Stage { get; }

    /// <summary>
    /// Reused by each FindRoute, so copy what is needed from it before searching again.
    /// </summary>
    protected NavPath Route { get; } = new();

    protected float RouteLength => Route.Corners.Zip(Route.Corners.Skip(1), Vector3.Distance).Sum();

    /// <summary>Where a car's origin is when it stands on the floor.</summary>
    protected static Vector3 At(float x, float z) => new(x, -0.4f, z);

    protected static bool Blocked(Vector3 from, Vector3 to) => NavQuery.Raycast(from, to, out _);

    /// <summary>
    /// A NaN distance fails too, since it compares false with any tolerance.
    /// </summary>
    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.05f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    /// <summary>
    /// Position and angles are relative to Stage, so moving or turning Stage later takes the box
    /// along.
    /// </summary>
    protected Entity Box(Vector3 center, Vector3 size, int layer = 0, Vector3 angles = default)
    {
        var box = Stage.AddChild("Box");
        (box.LocalPosition, box.LocalRotation, box.Layer) = (center, Quaternion.Euler(angles.X, angles.Y, angles.Z), layer);
        box.Add(new BoxCollider { Size = size });
        return box;
    }

    protected Entity Floor(float x, float z, float width, float depth) => Box(new(x, -1.5f, z), new(width, 1, depth), Ground);

    protected Entity Wall(float x, float z, float width, float depth, float yaw = 0) =>
        Box(new(x, 0, z), new(width, 2, depth), angles: new(0, yaw, 0));

    protected NavObstacle Obstacle(float x, float z, float width, float depth, bool isRound = false)
    {
        var entity = Stage.AddChild("Obstacle");
        entity.LocalPosition = new Vector3(x, 0, z);
        return entity.Add(new NavObstacle { Size = new(width, 2, depth), IsRound = isRound });
    }

    /// <summary>
    /// Also checks on each call that the returned flag agrees with the status: true for partial
    /// routes as well as complete ones.
    /// </summary>
    protected PathStatus FindRoute(Vector3 from, Vector3 to)
    {
        Assert.Equal(NavQuery.FindPath(from, to, Route), Route.Status != PathStatus.Invalid);
        return Route.Status;
    }
}
