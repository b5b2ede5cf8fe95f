/*
 * Builds a crane from a fixed base, a jib that turns about the upright axis, and a ball hung from
 * the jib as a tool. The jib's beams, end hub and cable, the ball's pivot and the muzzle are all
 * worked out from one tip position.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Content.Robots.WeaponFittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>
/// A small crane. The arm is the jib, which rises on its column; the tool is the ball, and the muzzle the jib's tip.
/// </summary>
internal static class WreckingBallWeapon
{
    /// <summary>
    /// Must stay above Model: static initialisers run in textual order, and Model reads it for the
    /// ball's pivot and the muzzle. The ball's centre comes to (0, 0.88, 2.3), which is 0.92 below
    /// the tip and 0.1 ahead.
    /// </summary>
    private static readonly Vector3 s_tip = new(0, 1.8f, 2.2f);

    public static WeaponModel Model { get; } = new("WreckingBall", 0xFFB81C)
    {
        Base = new(() => Turntable() + Cylinder(0.24f, 0.24f, Iron, 10).At(0, 0.2f, 0)),
        Arms = [new(Jib) { Pivot = new(0, 0.3f, 0), Axis = Vector3.Up }],
        Tools = [new(Wrecker) { Pivot = s_tip - new Vector3(0, 0.92f, -0.1f), HitBox = new(default, new(0.9f)) }],
        Muzzle = s_tip,
    };

    /// <summary>
    /// The rungs sit at a quarter, half and three quarters of the way to the tip, and shorten from
    /// 0.34 to 0.26 as the beams draw together.
    /// </summary>
    private static Solid Jib() =>
    [
        Cylinder(0.15f, 0.6f, Steel, 8, 0).At(0, -0.15f, 0),
        Block(0.6f, 0.36f, 0.7f, Paint).At(0, 0.2f, -0.04f),
        Block(0.7f, 0.42f, 0.26f, Frame).Hazarded(Facing.Back, Profile.Rect(0.58f, 0.28f)).At(0, 0.22f, -0.46f),
        Beam(new(0.2f, 0.3f, 0.1f), s_tip with { X = 0.1f }, 0.09f, 0.16f, Paint).Mirrored(),
        Repeat(3, i => Hub(0.045f, 0.34f - (i * 0.04f), Frame).At(Vector3.Lerp(new(0, 0.3f, 0.1f), s_tip, (i + 1) / 4f))),
        Hub(0.17f, 0.14f, Steel).At(s_tip),
        Pipe(0.025f, Rubber, (0, 0.4f, -0.42f), (0, 0.95f, -0.1f), (0, s_tip.Y + 0.17f, s_tip.Z)),
        Rod(new(0, 0.35f, 0.05f), new(0, 0.95f, -0.1f), 0.05f, Iron),
    ];

    private static Solid Wrecker() =>
    [
        Ball(0.45f, Frame.Lighter(0.08f) with { Surface = Steel.Surface }),
        Band(0.465f, 0.14f, Paint),
        Rivet(0.06f).AlongZ().At(0, 0, 0.45f).Ring(6),
        Torus(0.1f, 0.04f, Steel, 6, 4).AlongZ().At(0, 0.52f, 0),
        Torus(0.1f, 0.04f, Steel, 6, 4).AlongX().At(0, 0.68f, 0),
    ];
}
