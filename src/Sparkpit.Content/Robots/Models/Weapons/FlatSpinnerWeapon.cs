/*
 * Defines a front spinner: a fixed boom carries the drive, and a bar turns level below its far
 * end. The rotor's pivot, the boom's spindle and the end of the belt share z 1.24 as separate
 * numbers, so they have to be changed together.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Content.Robots.WeaponFittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>A heavy hooked bar that spins level under a belt-driven boom. The arm is the bar.</summary>
internal static class FlatSpinnerWeapon
{
    public static WeaponModel Model { get; } = new("FlatSpinner", 0xE8362E)
    {
        IsFront = true,
        Base = new(Boom),
        Arms = [new(Rotor) { Pivot = new(0, -0.12f, 1.24f), Axis = Vector3.Up, ShownAngle = 112 }],
    };

    /// <summary>
    /// The boom plate's underside is at y 0.05 and the rotor's top at -0.01, which leaves 0.06 for
    /// the bar to turn under it.
    /// </summary>
    private static Solid Boom() =>
    [
        Bracket(1.1f),
        Plate(Profile.Symmetric((0.5f, 0.1f), (0.2f, 1.36f), (0.1f, 1.46f)), 0.16f, Iron, 0.04f).At(0, 0.13f, 0),
        Plate(Profile.Symmetric((0.14f, 0.34f), (0.19f, 1.24f)), 0.06f, Rubber).At(0, 0.25f, 0),
        Cylinder(0.2f, 0.12f, Steel, 10).At(0, 0.27f, 1.24f),
        Group(Cylinder(0.2f, 0.34f, Paint, 10), Bolt(0.09f).At(0, 0.17f, 0)).At(0, 0.34f, 0.34f),
    ];

    /// <summary>
    /// Half a bar is drawn from the centre out and Ring(2) adds the opposite half by rotation, so
    /// both hooks lead the same way round. The tips sweep a radius of about 1.02.
    /// </summary>
    private static Solid Rotor() =>
    [
        Plate(Profile.Of((-0.26f, 0), (0.26f, 0), (0.16f, 0.66f), (0.2f, 0.96f), (-0.2f, 0.92f)), 0.14f, Paint, 0.035f)
            .Marked(Facing.Top, Ivory, Profile.Chevron(0.3f, 0.12f, 0.1f).At(0, 0.56f))
            .Ring(2),
        Plate(Profile.Of((-0.24f, 0.76f), (0.16f, 0.72f), (0.56f, 0.8f), (0.2f, 1), (-0.22f, 1)), 0.2f, Steel, 0.05f).Ring(2),
        Cylinder(0.34f, 0.22f, Iron, 10),
    ];
}
