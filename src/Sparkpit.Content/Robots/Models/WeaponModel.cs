using Sparkpit.Robots;

namespace Sparkpit.Content.Robots;

/// <summary>A weapon in the space of its mount, split into the pieces that move.</summary>
public sealed class WeaponModel(string name, uint color) : PartModel(name, color)
{
    /// <summary>How far every front mount is above the floor, so that a plough or a blade skims it on any chassis.</summary>
    public const float FrontMountHeight = 0.5f;

    public bool IsFront { get; init; }

    /// <summary>Fixed to the mount.</summary>
    public required Piece Base { get; init; }

    /// <summary>What moves on the base: an arm, a rotor, a barrel, a pair of jaws.</summary>
    public IReadOnlyList<Piece> Arms { get; init; } = [];

    /// <summary>What the first arm carries or, where there is none, the base: blades, a ball, a glowing core.</summary>
    public IReadOnlyList<Piece> Tools { get; init; } = [];

    /// <summary>
    /// Where shots, flames and beams start, in the space of the first arm or, where there is none, of the base.
    /// </summary>
    public Vector3 Muzzle { get; init; }

    /// <summary>What it fires, pointing along +z, with its origin at the muzzle while it is loaded.</summary>
    public Piece? Shot { get; init; }

    /// <summary>Whether the shot can be seen waiting at the muzzle.</summary>
    public bool ShowsShot { get; init; }

    /// <summary>
    /// Whether, on a pad to one side of a robot, it leaves off each tool that reaches across the middle, and stands on the
    /// right as the mirror image of itself on the left: so does a bar that would sweep through the weapon beside it.
    /// </summary>
    public bool KeepsToItsSide { get; init; }

    /// <summary>Degrees by which the first arm swings further forward where it keeps to its side.</summary>
    public float SideLead { get; init; }

    public override Entity Display(Material paint) => Display(paint, across: 0);

    public override void BuildMeshes()
    {
        foreach (var piece in Arms.Append(Base).Concat(Tools))
        {
            _ = piece.Mesh;
        }

        _ = ShowsShot ? Shot?.Mesh : null;
    }

    /// <summary>For show on a pad <paramref name="across"/> metres to the right of a robot's centre line.</summary>
    public Entity Display(Material paint, float across)
    {
        var root = new Entity(Name);
        var (beside, mirrored) = (KeepsToItsSide && SwingSpinnerBehaviour.IsBeside(across), across > 0);
        var carriers = Arms.Select(arm => Place(root, "Arm", arm)).Append(Place(root, "Base", Base)).ToList();
        foreach (var tool in Tools.Where(tool =>
            !beside || !SwingSpinnerBehaviour.ReachesAcross(across, across + carriers[0].TransformPoint(tool.Pivot).X)))
        {
            Place(carriers[0], "Tool", tool);
        }

        if (ShowsShot && Shot is not null)
        {
            Show(carriers[0], "Shot", Shot.Mesh, paint, Muzzle);
        }

        return root;

        Entity Place(Entity parent, string role, Piece piece)
        {
            var shown = Show(parent, role, piece.Mesh, paint, piece.Pivot);
            var (ready, struck) = piece.Swing;
            var angle = (piece.ShownAngle ?? ready) + (beside ? SideLead : 0);
            shown.LocalRotation = Quaternion.AngleAxis(beside && mirrored ? ready + struck - angle : angle, piece.Axis);
            shown.LocalScale = new Vector3(1, 1, piece.Stretch);
            return shown;
        }
    }
}
