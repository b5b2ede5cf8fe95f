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

    public override Entity Display(Material paint)
    {
        var root = new Entity(Name);
        var carriers = Arms.Select(arm => Place(root, "Arm", arm)).Append(Place(root, "Base", Base)).ToList();
        foreach (var tool in Tools)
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
            shown.LocalRotation = Quaternion.AngleAxis(piece.ShownAngle ?? piece.Swing.Ready, piece.Axis);
            shown.LocalScale = new Vector3(1, 1, piece.Stretch);
            return shown;
        }
    }
}
