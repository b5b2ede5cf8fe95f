/*
 * Describes a small wheeled chassis: Model holds the measures, and Shell draws the look. Shell is
 * passed as a delegate, so no geometry is made until ChassisModel first reads its Mesh.
 * ChassisModel then adds the weapon pad, hitch and axle rods, which is why Shell has none.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Content.Robots.RobotFittings;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>The starter: a stubby box with wide eyes and a bobbing aerial.</summary>
internal static class RookieChassis
{
    /// <summary>
    /// Nose sets just the hitch's z; its height is FloorY + 0.5 = -0.09. The pad's skirt reaches
    /// 0.3 below its mount, to 0.42, and so stays sunk in the 0.62 roof.
    /// </summary>
    public static ChassisModel Model { get; } = new("Rookie", 0x2F8BFF, Shell)
    {
        Collider = Bounds.FromMinMax(new(-1.15f, -0.3f, -1.5f), new(1.15f, 0.62f, 1.52f)),
        Axles = [new(1, 0.95f), new(1, -0.95f)],
        Nose = 1.56f,
        UpperMounts = [new(0, 0.72f, 0)],
    };

    /// <summary>
    /// The fenders repeat the axles' z, 0.95 and -0.95, so move them together. At precedes Mirrored
    /// because the copy is reflected across x = 0.
    /// </summary>
    private static Solid Shell() =>
    [
        Underframe(1.5f, 2.9f),
        Body(),
        Group(Fender(0.95f, DeepPaint), Fender(-0.95f, DeepPaint)).Mirrored(),
        Block(0.3f, 0.12f, 0.6f, Iron).At(0.9f, -0.16f, 0).Mirrored(),
        Block(1.04f, 0.26f, 0.56f, Frame).Fitted(Facing.Top, Vent(0.72f, 0.36f, 3), (0, 0)).At(0, 0.62f, -0.98f),
        Block(1.7f, 0.2f, 0.2f, Steel).At(0, -0.16f, -1.46f),
        Nozzle(0.12f, 0.4f, Steel, sides: 8).Pitch(-70).At(0.3f, 0.2f, -1.3f).Mirrored(),
        Aerial(0.75f, RedLamp).Pitch(-8).At(-0.6f, 0.55f, -1.15f),
    ];

    /// <summary>
    /// The profile is drawn in z and y, then given its width in x. Visor and eyes share y = 0.38,
    /// halfway up the slope from 0.14 to 0.62.
    /// </summary>
    private static Solid Body() =>
        Slab(
            Profile.Of((-1.42f, -0.2f), (1.46f, -0.2f), (1.46f, 0.14f), (1.06f, 0.62f), (-1.3f, 0.62f), (-1.42f, 0.4f))
                .Rounded(0.12f),
            1.56f,
            Paint,
            0.08f)
            .Marked(Facing.Top, Ivory, Profile.Rect(0.17f, 2.3f).At(0.15f, -0.16f).Mirrored())
            .Marked(Facing.Front, Soot, Profile.Rect(1.28f, 0.37f).Rounded(0.14f).At(0, 0.38f))
            .Marked(Facing.Sides, Ivory, Profile.Circle(0.22f).At(0, 0.26f))
            .Marked(Facing.Sides, Danger, Profile.Lightning(0.34f).At(0, 0.26f))
            .FittedPair(Facing.Front, Eye(0.19f, CyanLamp), (0.33f, 0.38f))
            .FittedPair(Facing.Top, Bolt(), (0.56f, 0.8f), (0.56f, 0.1f), (0.56f, -0.6f))
            .FittedPair(Facing.Back, Strip(0.16f, 0.14f, RedLamp), (0.55f, 0.2f));
}
