/*
 * Describes the howitzer as a fixed carriage, a leaning barrel that turns on its own pivot, and
 * the shell it fires. Model hands the three builder methods over as Base, Arms and Shot, and Lean
 * ties the barrel's slant to the muzzle.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Content.Robots.WeaponFittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>A siege howitzer that lobs one heavy finned shell. The arm is the barrel.</summary>
internal static class ShellMortarWeapon
{
    /// <summary>
    /// Degrees from upright. Both Barrel and Muzzle read it, so a new angle moves the point of
    /// firing with the metal: at 34, one unit along the barrel is about 0.83 up and 0.56 across.
    /// </summary>
    private const float Lean = 34;

    public static WeaponModel Model { get; } = new("ShellMortar", 0x66792E)
    {
        Base = new(Carriage),
        Arms = [new(Barrel) { Pivot = new(0, 0.44f, -0.06f) }],
        Muzzle = Quaternion.Euler(Lean, 0, 0) * new Vector3(0, 1, 0),
        Shot = new(Bombshell),
    };

    private static Solid Carriage() =>
    [
        Turntable(),
        Taper(0.98f, 0.46f, 1, 0.8f, 0.6f, Paint, -0.1f, 0.06f)
            .Marked(Facing.Sides, Hazard, Profile.Circle(0.18f, 12))
            .Marked(Facing.Sides, Rubber, Profile.Arc(0.16f, 0.12f, 0, 60, 1).Ring(3))
            .At(0, 0.35f, 0),
    ];

    /// <summary>
    /// Stacked upright along y, then pitched as one group, so heights here are distances along the
    /// bore.
    /// </summary>
    private static Solid Barrel() => Group(
        Cylinder(0.32f, 0.9f, Iron).At(0, 0.36f, 0),
        Cylinder(0.36f, 0.26f, Paint, 12, 0).Hazarded(Facing.Sides, Profile.Rect(0.8f, 0.18f)).At(0, 0.56f, 0),
        Nozzle(0.4f, 0.4f, Frame, sides: 12).At(0, 0.72f, 0),
        Dome(0.26f, 0.4f, Hazard, 10).At(0, 0.96f, 0),
        Ram(new(0.16f, 0, -0.36f), new(0.16f, 0.8f, -0.36f), 0.07f).Mirrored()).Pitch(Lean);

    private static Solid Bombshell() => Group(
        Lathe(Hazard, 10, (0, -0.5f), (0.12f, -0.46f), (0.3f, -0.08f), (0.31f, 0.18f), (0.2f, 0.44f), (0, 0.52f)),
        Band(0.32f, 0.14f, Rubber, 10).At(0, 0.06f, 0),
        Fins(0.3f, 0.3f, Frame).At(0, -0.68f, 0)).AlongZ();
}
