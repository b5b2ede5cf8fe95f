using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Content.Robots.WeaponFittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>
/// Two spiked maces hanging from a bar to the height of a foe's flank. The arm is the cap on top of a mast, and each end
/// of the bar, with its mace, is a tool on it, so that a bar on a pad to one side can leave off the end that would
/// reach across the robot. It swings to and fro across the robot, so that each mace sweeps a flank from its side to the
/// front corner: ahead of that it would cut through the front weapon.
/// </summary>
internal static class SwingBarWeapon
{
    private const float Mast = 0.75f;

    /// <summary>Degrees each way from straight across.</summary>
    private const float Arc = 40;

    /// <summary>Degrees further forward that a bar with one end swings, on a pad to one side.</summary>
    private const float Lead = 20;

    /// <summary>Metres from the mast to the hub at either end, from which a mace hangs.</summary>
    private const float HubOut = 1.56f;

    /// <summary>Where a mace hangs, from its hub.</summary>
    private static readonly Vector3 s_mace = new(0, -0.78f - Mast, 2.3f - HubOut);

    public static WeaponModel Model { get; } = new("SwingBar", 0x9B4DFF)
    {
        Base = new(() => Turntable()
            + Cylinder(0.16f, 0.4f + Mast, Steel, 8, 0).At(0, 0.25f + (Mast / 2), 0)
            + Band(0.2f, 0.12f, Hazard, 8).At(0, 0.4f, 0)),
        Arms =
        [
            new(Cap)
            {
                Pivot = new(0, 0.46f + Mast, 0),
                Axis = Vector3.Up,
                Swing = (90 - Arc, 90 + Arc),
                ShownAngle = 90 - Arc,
            },
        ],
        Tools = [End(1), End(-1)],
        KeepsToItsSide = true,
        SideLead = Lead,
    };

    /// <summary>The end of the bar that points forward along the arm's z axis at its rest angle, or back.</summary>
    private static Piece End(int way) => new(() => End(way, 0))
    {
        Reaching = further => End(way, further),
        Pivot = new(0, 0, way * HubOut),

        // From the mast to beyond the mace, low down where the maces swing.
        HitBox = Bounds.FromMinMax(new(-0.35f, s_mace.Y - 0.35f, -HubOut), new(0.35f, s_mace.Y + 0.35f, s_mace.Z + 0.35f))
            .Transformed(Matrix4x4.CreateScale(1, 1, way)),
    };

    private static Solid Cap() => Cylinder(0.36f, 0.26f, Paint).Fitted(Facing.Top, Spike(0.13f, 0.3f), (0, 0));

    /// <summary>An end of the bar, its hub and mace <paramref name="further"/> out from the mast along a longer bar.</summary>
    private static Solid End(int way, float further)
    {
        Solid end =
        [
            Block(0.28f, 0.18f, 1.3f + further, Paint)
                .Hazarded(Facing.Top, Profile.Rect(0.2f, 0.6f).At(0, 0.24f), 0.1f)
                .At(0, 0, 0.9f - HubOut - (further / 2)),
            Hub(0.15f, 0.34f, Frame),
            Rod(Vector3.Zero, s_mace, 0.08f, Iron),
            Mace().At(s_mace),
        ];
        return way > 0 ? end : end.Scaled(1, 1, -1);
    }

    private static Solid Mace() =>
    [
        Ball(0.34f, Frame, 10),
        Band(0.355f, 0.14f, Paint, 10),
        Cone(0.11f, 0.22f, Steel, 5).At(0, 0.28f, 0).Pitch(90).Ring(6),
        Cone(0.1f, 0.2f, Steel, 5).At(0, 0.28f, 0).Pitch(35).Ring(3),
    ];
}
