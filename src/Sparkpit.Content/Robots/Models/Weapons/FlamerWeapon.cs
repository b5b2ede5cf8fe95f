/*
 * Defines a flame thrower whose whole gun turns level on a plain turntable. Gun builds body,
 * bottles, pipes and nozzle around one pivot, with z as the line of fire. The muzzle is in that
 * frame too, so it must follow any change to the nozzle's length.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Robots.RobotFittings;
using static Sparkpit.Content.Robots.WeaponFittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>A flame gun between two fuel bottles. The arm is the gun, held high enough to clear any hull ahead of its pad.</summary>
internal static class FlamerWeapon
{
    /// <summary>
    /// The nozzle's rim ends at z 0.97 + 0.36 = 1.33, and the muzzle is just ahead at 1.35.
    /// </summary>
    public static WeaponModel Model { get; } = new("Flamer", 0xFF6A1A)
    {
        Base = new(Turntable),
        Arms = [new(Gun) { Pivot = new(0, 0.58f, 0), Axis = Vector3.Up }],
        Muzzle = new(0, 0, 1.35f),
    };

    /// <summary>
    /// The ember lathe begins at the frame lathe's last point and shares its offset, so the glowing
    /// mouth meets the rim; move the two together.
    /// </summary>
    private static Solid Gun() =>
    [
        Block(0.42f, 0.48f, 0.86f, Paint, 0.06f).Marked(Facing.Top, Hazard, Flames(0.6f, 0.26f).Turned(-90)),
        Tank(0.19f, 0.86f, Danger).Pitch(72).At(0.35f, 0.06f, -0.16f).Mirrored(),
        Pipe(0.04f, Brass, (0.35f, 0.18f, 0.22f), (0.33f, 0.22f, 0.46f), (0.08f, 0.06f, 0.56f)).Mirrored(),
        Cylinder(0.15f, 0.56f, Steel, 10, 0)
            .Marked(Facing.Sides, Soot, Profile.Rect(0.08f, 0.08f).Row(3, y: 0.15f)).AlongZ().At(0, 0, 0.7f),
        Lathe(Frame, 10, (0.15f, 0), (0.19f, 0.03f), (0.26f, 0.34f), (0.2f, 0.36f)).AlongZ().At(0, 0, 0.97f),
        Lathe(Ember, 10, (0.2f, 0.36f), (0, 0.22f)).AlongZ().At(0, 0, 0.97f),
        Pipe(0.03f, Brass, (0, -0.2f, 0.4f), (0, -0.3f, 0.9f), (0, -0.3f, 1.32f)),
        Cone(0.06f, 0.24f, CyanLamp, 5).Pitch(55).At(0, -0.3f, 1.31f),
    ];
}
