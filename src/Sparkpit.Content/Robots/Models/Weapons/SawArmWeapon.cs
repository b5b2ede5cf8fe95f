/*
 * Defines a long-armed saw that swings about a low pivot between two cheeks. Boom builds the arm
 * through elbow and wrist, and the blade is a separate tool whose pivot is in the arm's frame.
 * Wrist, blade and guard share one centre.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Content.Robots.WeaponFittings;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>A circular saw on a crooked boom. The arm is the boom; the tool is the blade.</summary>
internal static class SawArmWeapon
{
    private static readonly Vector3 s_elbow = new(0, 0.5f, 1.05f);
    /// <summary>
    /// Must stay above Model, which reads it for the blade's pivot during static initialisation and
    /// would otherwise get zero.
    /// </summary>
    private static readonly Vector3 s_wrist = new(0, 0, 2.75f);

    public static WeaponModel Model { get; } = new("SawArm", 0xFFB81C)
    {
        Base = new(() => Cheeks(0.38f, 0.34f)),
        Arms =
        [
            new(() => Boom(0))
            {
                // Boom itself is passed so that the extra length can vary, while the plain arm
                // fixes it at 0.
                Reaching = Boom,
                Pivot = new(0, 0.38f, 0),
                Axis = Vector3.Right,
                Swing = (-62, 3.5f),
                ShownAngle = -26,
            },
        ],
        Tools = [new(() => SawBlade(0.62f, 13).AlongX()) { Pivot = s_wrist, Axis = Vector3.Right }],
    };

    /// <summary>The boom, its wrist <paramref name="further"/> out; the blade goes out with it.</summary>
    private static Solid Boom(float further)
    {
        // With further at 0.5 the wrist moves from z 2.75 to 3.25; the elbow and ram stay. The
        // forearm is two rails with inner faces at x 0.115, leaving room for the blade between
        // them.
        var wrist = s_wrist + new Vector3(0, 0, further);
        return
        [
            Hub(0.22f, 0.32f, Frame),
            Beam(default, s_elbow, 0.24f, 0.28f, Paint),
            Hub(0.19f, 0.44f, Iron).At(s_elbow),
            Beam(s_elbow, wrist, 0.09f, 0.2f, Paint).At(0.16f, 0, 0).Mirrored(),
            Ram(new(0, 0.26f, 0.12f), s_elbow + new Vector3(0, 0.26f, 0.05f)),
            Hub(0.13f, 0.48f, Frame).At(wrist),
            Slab(Profile.Arc(0.72f, 0.2f, 60, 160, 5), 0.22f, Paint, 0.03f)
                .Hazarded(Facing.Top, Profile.Rect(0.15f, 0.7f).At(0, -0.08f), 0.09f).At(wrist),
        ];
    }
}
