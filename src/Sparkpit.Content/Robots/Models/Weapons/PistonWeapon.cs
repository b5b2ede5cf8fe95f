/*
 * Defines a punching front weapon from a fixed barrel, a fist that slides along z and a rod that
 * stretches to follow it. The fist and rod are separate arms on the same line, at y 0.06. Their
 * starting values have to agree, or a gap would open between them.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Content.Robots.WeaponFittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>A great fist on a ram. The arms are the fist, which slides, and its rod, which is 2 long at full scale.</summary>
internal static class PistonWeapon
{
    /// <summary>
    /// Standing puts the rod's end, not its middle, at the pivot, so it grows forwards. At 0.25 it
    /// is 0.5 long and ends at z 0.9, inside the fist's cuff, which begins at about 0.75.
    /// </summary>
    public static WeaponModel Model { get; } = new("Piston", 0xF0282E)
    {
        IsFront = true,
        Base = new(Barrel),
        Arms =
        [
            new(Fist) { Pivot = new(0, 0.06f, 0.78f), Axis = Vector3.Forward },
            new(() => Cylinder(0.12f, 2, Steel, 8, 0).Standing().AlongZ()) { Pivot = new(0, 0.06f, 0.4f), Stretch = 0.25f },
        ],
    };

    private static Solid Barrel() =>
    [
        Bracket(),
        Group(Cylinder(0.25f, 0.44f, Iron), Band(0.29f, 0.09f, Hazard).Row(2, y: 0.26f)).AlongZ().At(0, 0.06f, 0.4f),
        Pipe(0.045f, Copper, (0.4f, 0.05f, 0.15f), (0.42f, 0.2f, 0.42f), (0.2f, 0.14f, 0.44f)).Mirrored(),
        Lens(0.09f, Ivory, Brass).At(0, 0.33f, 0.4f),
    ];

    /// <summary>
    /// Each finger curls out to z 1.04 and back underneath. The thumb is not mirrored, so the fist
    /// has one, on the positive x side.
    /// </summary>
    private static Solid Fist() =>
    [
        Group(Cylinder(0.3f, 0.22f, Ivory), Band(0.315f, 0.05f, Paint)).AlongZ().At(0, 0, 0.08f),
        Loft(
            Paint,
            0.3f,
            (0.16f, 0, 0.5f, 0.44f),
            (0.36f, 0.04f, 0.76f, 0.62f),
            (0.66f, 0.1f, 0.88f, 0.62f),
            (0.86f, 0.08f, 0.8f, 0.5f))
            .Marked(Facing.Top, Ivory, Profile.Star(0.17f, 0.07f).At(0, 0.48f)),
        Horn(0.135f, 0.12f, Paint, (0, 0.24f, 0.66f), (0, 0.27f, 1.04f), (0, -0.2f, 1), (0, -0.2f, 0.66f)).Row(4, x: 0.215f),
        Horn(0.17f, 0.12f, Paint, (0.24f, -0.04f, 0.3f), (0.58f, -0.08f, 0.52f), (0.5f, -0.2f, 0.9f)),
    ];
}
