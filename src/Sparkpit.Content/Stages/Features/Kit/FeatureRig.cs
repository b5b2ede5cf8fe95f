using Sparkpit.Content.Robots;

namespace Sparkpit.Content.Stages;

/// <summary>The steps that the features of a stage have in common.</summary>
public static class FeatureRig
{
    /// <summary>The top of whatever lies on the floor: above its markings, and below the lowest weapon.</summary>
    public const float Flush = 0.03f;

    private static readonly float[] s_damageByArena = [1, 1.5f, 2.1f, 2.8f, 3.6f];

    public static int ArenaCount => s_damageByArena.Length;

    /// <summary>Scales damage that suits the first arena's robots, of about 100 health, to a later arena's.</summary>
    public static float InArena(this float damage, int arena) => MathF.Round(damage * s_damageByArena[arena - 1]);

    /// <summary>Moves a feature within its parent. Its origin is on the floor.</summary>
    public static Entity At(this Entity feature, float x, float z, float yaw = 0)
    {
        (feature.LocalPosition, feature.LocalRotation) = (new Vector3(x, 0, z), Quaternion.Euler(0, yaw, 0));
        return feature;
    }

    internal static MeshRenderer Show(this Entity parent, string name, Mesh mesh, float y = 0) =>
        parent.Show(name, mesh, Material.Default, Vector3.Up * y);

    /// <summary>For things too low to cast a shadow.</summary>
    internal static MeshRenderer ShowFlat(this Entity parent, string name, Mesh mesh, Material? material = null, float y = 0) =>
        parent.AddChild(name, Vector3.Up * y)
            .Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Default, CastsShadow = false });

    internal static MeshRenderer ShowFlat(this Entity parent, string name, Solid solid, float y = 0) =>
        parent.ShowFlat(name, solid.ToMesh(shade: 0), y: y);

    /// <summary>A box that stands on the entity's origin.</summary>
    internal static BoxCollider Standing(this Entity entity, float width, float height, float depth, bool isTrigger = false) =>
        entity.Add(new BoxCollider { Center = Vector3.Up * height / 2, Size = new(width, height, depth), IsTrigger = isTrigger });

    /// <summary>An upright round post that a robot cannot ride up.</summary>
    /// <param name="footing">Its depth in the floor. Without one, a robot thrown onto it may be squeezed out underneath.</param>
    internal static Collider Post(this Entity entity, float radius, float height, float footing = 3) =>
        entity.Add(Prism(Profile.Circle(radius, 8), bottom: -footing, top: height));

    /// <summary>A convex outline given height. A <paramref name="skirt"/> widens its foot into a ramp.</summary>
    internal static MeshCollider Prism(Profile outline, float bottom, float top, float skirt = 0) => new()
    {
        Convex = true,
        Vertices =
        [
            .. outline.Points.Select(point => new Vector3(point.X, top, point.Y)),
            .. outline.Points.Select(point => point + (Vector2.Normalize(point) * skirt))
                .Select(point => new Vector3(point.X, bottom, point.Y)),
        ],
    };

    internal static Entity AsGround(this Entity entity)
    {
        (entity.Layer, entity.Tag) = (GameLayers.Ground, GameTags.Ground);
        return entity;
    }

    internal static Entity AsWall(this Entity entity)
    {
        (entity.Layer, entity.Tag) = (GameLayers.Wall, GameTags.Wall);
        return entity;
    }

    /// <summary>The place that bots keep out of while it is enabled.</summary>
    internal static NavObstacle KeepOut(this Entity parent, float width, float depth, bool isRound = false, bool isOn = false) =>
        parent.AddChild("Keep out", Vector3.Up)
            .Add(new NavObstacle { Size = new Vector3(width, 2, depth), IsRound = isRound, Enabled = isOn });

    /// <summary>Turns the entity about its own up axis, for ever.</summary>
    internal static void Spin(this Entity entity, float degreesPerSecond)
    {
        var seconds = 360 / Math.Abs(degreesPerSecond);
        var turn = new Clip("Spin", seconds) { Loops = true }.Track(
            "",
            Curve.Linear((0, 0), (seconds, 360 * Math.Sign(degreesPerSecond))),
            (turned, angle) => turned.LocalRotation = Quaternion.Euler(0, angle, 0));
        entity.Add(new ClipPlayer { Clip = turn, PlayOnEnable = true });
    }

    /// <summary>A level sheet with a texture, whose v grows towards +z.</summary>
    internal static Mesh Sheet(Profile outline, Vector2 metresPerRepeat, Surface surface) => new(
        [
            .. outline.Points.Prepend(Vector2.Zero).Select(point => new Vertex(
                new Vector3(point.X, 0, point.Y), Vector3.Up, Color.White, surface,
                (point / metresPerRepeat) + new Vector2(0.5f))),
        ],
        [.. Enumerable.Range(1, outline.Points.Length).SelectMany(i => (int[])[0, (i % outline.Points.Length) + 1, i])]);
}
