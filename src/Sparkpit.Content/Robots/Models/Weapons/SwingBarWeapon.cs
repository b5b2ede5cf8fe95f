using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Content.Robots.WeaponFittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>
/// Two spiked maces hanging from a bar to the height of a foe's flank. The arm is the bar. It turns on a mast, high
/// enough to pass over a weapon on the pad beside it, and swings to and fro across the robot, so that each mace sweeps a
/// flank from its side to the front corner: ahead of that it would cut through the front weapon.
/// </summary>
internal static class SwingBarWeapon
{
    private const float Mast = 0.75f;

    /// <summary>Degrees each way from straight across.</summary>
    private const float Arc = 40;

    private static readonly Vector3 s_mace = new(0, -0.78f - Mast, 2.3f);

    public static WeaponModel Model { get; } = new("SwingBar", 0x9B4DFF)
    {
        Base = new(() => Turntable()
            + Cylinder(0.16f, 0.4f + Mast, Steel, 8, 0).At(0, 0.25f + (Mast / 2), 0)
            + Band(0.2f, 0.12f, Hazard, 8).At(0, 0.4f, 0)),
        Arms =
        [
            new(Bar)
            {
                Pivot = new(0, 0.46f + Mast, 0),
                Axis = Vector3.Up,
                Swing = (90 - Arc, 90 + Arc),
                ShownAngle = 90 - Arc,
                HitBox = new(s_mace with { Z = 0 }, new(0.7f, 0.7f, 5.3f)),
            },
        ],
    };

    private static Solid Bar() =>
    [
        Cylinder(0.36f, 0.26f, Paint).Fitted(Facing.Top, Spike(0.13f, 0.3f), (0, 0)),
        Group(
            Block(0.28f, 0.18f, 1.3f, Paint).Hazarded(Facing.Top, Profile.Rect(0.2f, 0.6f).At(0, 0.24f), 0.1f).At(0, 0, 0.9f),
            Hub(0.15f, 0.34f, Frame).At(0, 0, 1.56f),
            Rod(new(0, 0, 1.56f), s_mace, 0.08f, Iron),
            Mace().At(s_mace)).MirroredZ(),
    ];

    private static Solid Mace() =>
    [
        Ball(0.34f, Frame, 10),
        Band(0.355f, 0.14f, Paint, 10),
        Cone(0.11f, 0.22f, Steel, 5).At(0, 0.28f, 0).Pitch(90).Ring(6),
        Cone(0.1f, 0.2f, Steel, 5).At(0, 0.28f, 0).Pitch(35).Ring(3),
    ];
}
