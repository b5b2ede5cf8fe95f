/*
 * Defines a grabbing claw on a jointed arm that swings about a low pivot between two cheeks. Grab
 * builds the arm from the pivot outwards, through elbow and wrist, and hangs three copies of Talon
 * at the wrist. The same method serves the normal arm, with nothing added, and longer ones. The
 * elbow stays put while the wrist moves.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Content.Robots.WeaponFittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>Three talons on an arched boom. The arm is all of it; its hit box is the inside of the grab.</summary>
internal static class ClawWeapon
{
    private static readonly Vector3 s_elbow = new(0, 0.62f, 1);
    /// <summary>
    /// Must be declared above Model: static initialisers run in textual order, and the hit box
    /// reads this value at once, so it would otherwise see zero.
    /// </summary>
    private static readonly Vector3 s_wrist = new(0, 0.42f, 2.35f);

    public static WeaponModel Model { get; } = new("Claw", 0x35C94A)
    {
        Base = new(() => Cheeks(0.38f, 0.34f)),
        Arms =
        [
            new(() => Grab(0))
            {
                // Grab is passed itself here, so the caller chooses the extra length. The hit box
                // is set from the unextended wrist and spans y -0.58 to 0.32, below the wrist at
                // 0.42.
                Reaching = Grab,
                Pivot = new(0, 0.38f, 0),
                Axis = Vector3.Right,
                Swing = (-58, 6),
                ShownAngle = -22,
                HitBox = new(s_wrist - new Vector3(0, 0.55f, 0), new(1, 0.9f, 1.1f)),
            },
        ],
    };

    /// <summary>The arm, its wrist <paramref name="further"/> out along a longer forearm.</summary>
    private static Solid Grab(float further)
    {
        // With further at 0.5 the wrist goes from z 2.35 to 2.85, and the forearm is built longer
        // rather than scaled.
        var wrist = s_wrist + new Vector3(0, 0, further);
        return
        [
            Hub(0.22f, 0.32f, Frame),
            Beam(default, s_elbow, 0.24f, 0.28f, Paint),
            Hub(0.2f, 0.36f, Iron).At(s_elbow),
            Beam(s_elbow, wrist, 0.2f, 0.22f, Paint),
            Ram(new(0, 0.02f, 0.45f), new(0, 0.42f, 1.6f)),
            Group(Cylinder(0.3f, 0.3f, Frame, 10), Lens(0.12f, RedLamp).At(0, 0.17f, 0), Talon().Ring(3).Scaled(0.8f, 1, 1)).At(wrist),
        ];
    }

    /// <summary>
    /// The steel tip overlaps the painted knuckle near (0.8, -0.43), then hooks back in to 0.3 at
    /// its lowest point.
    /// </summary>
    private static Solid Talon() =>
    [
        Slab(
            Profile.Of((0.18f, 0.1f), (0.62f, -0.02f), (0.8f, -0.44f), (0.58f, -0.48f), (0.48f, -0.2f), (0.18f, -0.14f)),
            0.22f,
            Paint,
            0.04f),
        Slab(Profile.Of((0.79f, -0.42f), (0.68f, -0.8f), (0.3f, -1.08f), (0.52f, -0.72f), (0.58f, -0.44f)), 0.15f, Steel, 0.03f),
    ];
}
