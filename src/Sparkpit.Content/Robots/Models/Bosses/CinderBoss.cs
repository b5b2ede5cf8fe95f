/*
 * Builds a furnace boss on three oversized axles: Model holds the measures and weapon mounts and
 * passes on Shell, which assembles the body. Shell sets Furnace on a sloping hull between two
 * mirrored copies of Shoulder, with the flues behind. The weapon mounts rest on the shoulders, so
 * they must follow when a shoulder is moved or resized.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Content.Robots.RobotFittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>The last boss: a crowned furnace with a burning grin, armoured shoulders and a row of flues for a cape.</summary>
internal static class CinderBoss
{
    /// <summary>
    /// A shoulder's top is at 0.9 + 0.18 = 1.08, and the mounts sit 0.08 above it.
    /// </summary>
    public static ChassisModel Model { get; } = new ChassisModel("Cinder", 0xDE2433, Shell)
    {
        Collider = Bounds.FromMinMax(new(-1.7f, -0.3f, -2.15f), new(1.7f, 1, 2.06f)),
        Axles =
            [Axle.Oversized(1, 1.36f, 1.42f, 1.4f), Axle.Oversized(2, 0, 1.42f, 1.4f), Axle.Oversized(3, -1.36f, 1.42f, 1.4f)],
        Nose = 2.1f,
        UpperMounts = [new(-1.44f, 1.16f, 0.7f), new(1.44f, 1.16f, 0.7f)],
    }.Grown(1.1f);

    /// <summary>
    /// The slab's profile is a side view, with z first and y second. The five flues fan out from
    /// the middle one: for i = 0 to 4 the lengths are 1.3, 1.6, 1.9, 1.6 and 1.3, and the rolls 22,
    /// 11, 0, -11 and -22.
    /// </summary>
    private static Solid Shell() =>
    [
        Underframe(2.1f, 3.9f),
        Slab(
            Profile.Of((-2.05f, -0.2f), (2, -0.2f), (2, 0.2f), (1.2f, 0.66f), (-1.8f, 0.8f), (-2.05f, 0.5f)), 2.16f, Frame, 0.07f)
            .Marked(Facing.Top, Ember, Flames(0.8f, 0.6f).Turned(90).At(0, 1.55f).Row(3, x: 0.66f))
            .Fitted(Facing.Back, Vent(1.3f, 0.4f, 3, Ember), (0, 0.16f)),
        Shoulder().At(1.34f, 0.9f, -0.1f).Mirrored(),
        Furnace().At(0, 0.6f, -0.1f),
        Repeat(
            5,
            i =>
                Nozzle(0.2f, 1.9f - (Math.Abs(i - 2) * 0.3f), Iron, Ember, 8)
                    .Pitch(-16).Roll((2 - i) * 11).At((i - 2) * 0.4f, 0.7f, -1.4f)),
    ];

    /// <summary>
    /// Both spikes stand behind the middle, which leaves the front free for the weapon mount.
    /// </summary>
    private static Solid Shoulder() => Taper(1, 0.36f, 3.4f, 0.84f, 2.9f, Paint, bevel: 0.07f)
        .Marked(Facing.Sides, Brass, Profile.Rect(3.2f, 0.08f).At(0, -0.08f))
        .Fitted(Facing.Top, Spike(0.17f, 0.56f, Brass).Roll(-18), (0.1f, -0.3f), (0.1f, -1.05f));

    /// <summary>
    /// Upper teeth hang from 0.7 to 0.46 and lower ones rise from 0.16 to 0.4, so a strip of fire
    /// 0.06 high shows between them. The crown's band starts at 1.56, below the body's end at 1.62,
    /// to leave no gap. One point and its lamp are built at the front, then repeated seven times
    /// around the axis.
    /// </summary>
    private static Solid Furnace() =>
    [
        Lathe(Paint, 14, (0.8f, 0), (0.98f, 0.3f), (1, 1.1f), (0.86f, 1.62f))
            .Marked(Facing.Front, Ember, Profile.Symmetric((0, 0.16f), (0.5f, 0.24f), (0.78f, 0.78f), (0, 0.62f)))
            .Marked(Facing.Front, Soot, [.. Teeth(5, 0.26f, -0.24f, 0, 0.7f), .. Teeth(4, 0.24f, 0.24f, 0, 0.16f)])
            .Marked(Facing.Front, Headlamp, Slit(0.56f).At(0.38f, 1.08f).Mirrored()),
        Block(0.72f, 0.15f, 0.26f, Frame).Roll(20).Yaw(20).At(0.36f, 1.26f, 0.88f).Mirrored(),
        Lathe(Brass, 14, (0.86f, 1.56f), (0.94f, 1.6f), (0.96f, 1.86f), (0.84f, 1.86f)),
        Lathe(Ember, 14, (0.84f, 1.86f), (0, 1.78f)),
        Group(
            Extrude(Profile.Of((-0.36f, 0), (0.36f, 0), (0, 0.62f)), 0.1f, Brass, 0.025f).Pitch(14).At(0, 1.82f, 0.85f),
            Dome(0.09f, 0.07f, CyanLamp, 6).AlongZ().At(0, 1.73f, 0.93f)).Ring(7),
        Cone(0.3f, 0.9f, Ember, 5).Pitch(12).At(0, 1.75f, 0.26f).Ring(3),
    ];
}
