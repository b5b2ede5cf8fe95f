/*
 * Builds a front weapon whose prongs, spark and muzzle are placed by matching coordinates. The
 * spark runs between the prong tips at x = -0.3 and 0.3, and the muzzle is the point midway, so
 * moving the tips means moving the others too.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Robots.WeaponFittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>Two live prongs on a battery. The base's hit box is the gap where the spark jumps.</summary>
internal static class StunnerWeapon
{
    public static WeaponModel Model { get; } = new("Stunner", 0xFFD21F)
    {
        IsFront = true,
        Base = new(Prongs) { HitBox = Bounds.FromMinMax(new(-0.65f, -0.3f, 0.7f), new(0.65f, 0.3f, 1.75f)) },
        Muzzle = new(0, 0.02f, 1.42f),
    };

    /// <summary>
    /// The spark stays outside the mirrored group, since its zigzag is uneven and already spans
    /// both sides. The battery ends at z = 0.65, just short of the hit box at 0.7.
    /// </summary>
    private static Solid Prongs() =>
    [
        Bracket(),
        Block(1.16f, 0.46f, 0.5f, Paint, 0.07f)
            .Marked(Facing.Top, Rubber, Profile.Lightning(0.6f).Turned(-70)).At(0, 0.04f, 0.4f),
        Group(
            Lathe(Ivory, 8, (0.08f, -0.05f), (0.19f, -0.01f), (0.08f, 0.06f)).Row(3, y: 0.13f).AlongZ().At(0.38f, 0.02f, 0.84f),
            Pipe(0.055f, Copper, (0.38f, 0.02f, 0.6f), (0.38f, 0.02f, 1.2f), (0.3f, 0.02f, 1.42f)),
            Ball(0.11f, CyanLamp, 10).At(0.3f, 0.02f, 1.42f)).Mirrored(),
        Pipe(
            0.028f,
            Headlamp,
            (-0.3f, 0.02f, 1.42f),
            (-0.13f, 0.2f, 1.56f),
            (-0.03f, -0.1f, 1.36f),
            (0.1f, 0.2f, 1.58f),
            (0.3f, 0.02f, 1.42f)),
    ];
}
