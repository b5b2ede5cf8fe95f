using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>
/// A chassis or a boss, in the space of its rigid body: x right, y up, z forward, and the floor at <see cref="FloorY"/>.
/// </summary>
public sealed class ChassisModel(string name, uint color, Func<Solid> shell) : PartModel(name, color)
{
    private readonly uint _color = color;
    private readonly Lock _building = new();
    private Mesh? _mesh;

    /// <summary>Where the floor is while the suspension is at rest.</summary>
    public const float FloorY = -0.59f;

    /// <summary>The shell with its axles and weapon mounts.</summary>
    public Mesh Mesh
    {
        get
        {
            lock (_building)
            {
                return _mesh ??= Group(
                    shell(),
                    Repeat(UpperMounts.Count, i => RobotFittings.UpperPad().At(UpperMounts[i])),
                    FrontMount is { } front ? RobotFittings.Hitch().At(front) : [],
                    Legs.Count > 0 ? [] : Repeat(
                        Axles.Count, i => Rod(Axles[i].WheelCentre(-1), Axles[i].WheelCentre(1), 0.09f, Iron))).ToMesh();
            }
        }
    }

    /// <summary>The main collider. It takes in the wheels' width, and leaves out fins, horns and aerials.</summary>
    public required Bounds Collider { get; init; }

    /// <summary>A second collider, over what stands well above the main one, so that a blow from above lands on it.</summary>
    public Bounds? Crown { get; init; }

    /// <summary>From front to back. A walker stands on these too, unseen.</summary>
    public required IReadOnlyList<Axle> Axles { get; init; }

    /// <summary>The z of the front mount; null without that slot.</summary>
    public float? Nose { get; init; }

    public Vector3? FrontMount => Nose is { } z ? new Vector3(0, FloorY + WeaponModel.FrontMountHeight, z) : null;

    /// <summary>The first and the second upper slot.</summary>
    public IReadOnlyList<Vector3> UpperMounts { get; init; } = [];

    public TrackModel? Tracks { get; init; }

    public IReadOnlyList<LegModel> Legs { get; init; } = [];

    /// <summary>
    /// The same chassis so many times the size, grown from the floor under its middle. Its weapon mounts and front
    /// mount's height stay as they are, and its wheels become oversized ones that only spin.
    /// </summary>
    public ChassisModel Grown(float factor)
    {
        if (Legs.Count > 0)
        {
            throw new NotSupportedException($"{Name}: a walker's legs do not grow.");
        }

        return new ChassisModel(Name, _color, () => Grown(shell(), factor))
        {
            Collider = Grown(Collider, factor),
            Crown = Crown is { } crown ? Grown(crown, factor) : null,
            Axles =
            [
                .. Axles.Select(axle => axle with
                {
                    Z = axle.Z * factor,
                    HalfTrack = axle.HalfTrack * factor,
                    WheelScale = axle.WheelScale * factor,
                    FixedMount = Grown(axle.WheelCentre(1), factor),
                }),
            ],
            Nose = Nose * factor,
            UpperMounts = [.. UpperMounts.Select(pad => Grown(pad, factor))],
            Tracks = Tracks?.Grown(factor),
        };
    }

    internal static Solid Grown(Solid solid, float factor) =>
        solid.At(0, -FloorY, 0).Scaled(factor).At(0, FloorY, 0);

    private static Bounds Grown(Bounds box, float factor) => Bounds.FromMinMax(Grown(box.Min, factor), Grown(box.Max, factor));

    private static Vector3 Grown(Vector3 point, float factor) =>
        ((point - (Vector3.Up * FloorY)) * factor) + (Vector3.Up * FloorY);

    public override Entity Display(Material paint) => Display(paint, WheelModels.Scout, null, []);

    public override void BuildMeshes()
    {
        _ = Mesh;
        _ = Tracks?.Mesh;
        foreach (var leg in Legs)
        {
            (_, _) = (leg.Thigh.Mesh, leg.Shin.Mesh);
        }
    }

    /// <summary>A whole robot for show, without the weapons that have no mount. Matching parts wear its paint.</summary>
    public Entity Display(Material paint, WheelModel wheel, WeaponModel? front, WeaponModel[] uppers, bool matching = false)
    {
        var root = new Entity(Name);
        Show(root, "Shell", Mesh, paint);
        if (Tracks is not null)
        {
            Show(root, "Tracks", Tracks.Mesh, TrackModel.NewMaterial());
        }

        foreach (var leg in Legs)
        {
            var outward = (leg.Foot - leg.Hip).Flat + Vector3.Up;
            Show(root, "Thigh", leg.Thigh.Mesh, paint, leg.Hip).LocalRotation = Quaternion.LookRotation(leg.Knee - leg.Hip);
            Show(root, "Shin", leg.Shin.Mesh, paint, leg.Knee).LocalRotation =
                Quaternion.LookRotation(leg.Foot - leg.Knee, outward);
        }

        foreach (var axle in Axles)
        {
            Mount(wheel, axle.WheelCentre(-1), axle.WheelScale);
            Mount(wheel, axle.WheelCentre(1), axle.WheelScale);
        }

        if (front is not null && FrontMount is { } hitch)
        {
            Mount(front, hitch);
        }

        foreach (var (weapon, pad) in uppers.Zip(UpperMounts))
        {
            Mount(weapon, pad);
        }

        return root;

        void Mount(PartModel part, Vector3 position, float scale = 1)
        {
            var look = matching ? paint : part.NewPaint();
            var shown = part is WeaponModel weapon ? weapon.Display(look, position.X) : part.Display(look);
            shown.SetParent(root);
            (shown.LocalPosition, shown.LocalScale) = (position, new Vector3(scale));
        }
    }
}
