/*
 * Defines a front roller that turns between two side plates fixed to a cross beam. Cradle and
 * Roller are separate solids that meet at s_axle: it places the roller's pivot and the bolts on
 * the plates. Clearances between them are small, so sizes in one method limit those in the other.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>
/// A wide toothed drum between two skids. The arm is the drum; its teeth bite upwards as it turns about its axis.
/// </summary>
internal static class DrumWeapon
{
    private static readonly Vector3 s_axle = new(0, 0.04f, 0.74f);

    public static WeaponModel Model { get; } = new("Drum", 0x8CD42A)
    {
        IsFront = true,
        Base = new(Cradle),
        Arms = [new(Roller) { Pivot = s_axle, Axis = Vector3.Left }],
    };

    /// <summary>
    /// The plates' inner faces are at x 0.77, and the roller ends at 0.73. Tooth corners sweep a
    /// radius of about 0.53 from z 0.74, passing the beam's front at 0.2 by about 0.01.
    /// </summary>
    private static Solid Cradle() =>
    [
        Block(1.8f, 0.42f, 0.2f, Frame).Hazarded(Facing.Top, Profile.Rect(1.4f, 0.12f)).At(0, 0, 0.1f),
        Slab(Profile.Of((0.05f, -0.4f), (1.36f, -0.42f), (1, 0.2f), (0.7f, 0.36f), (0.05f, 0.24f)), 0.14f, Iron, 0.035f)
            .Fitted(Facing.Sides, Bolt(0.12f, Brass), (s_axle.Z, s_axle.Y))
            .At(0.84f, 0, 0)
            .Mirrored(),
    ];

    /// <summary>
    /// Three teeth per row are 120 degrees apart and rows step by 30, so the twelve teeth have
    /// twelve different angles.
    /// </summary>
    private static Solid Roller() => Group(
        Cylinder(0.34f, 1.46f, Paint),
        Band(0.36f, 0.1f, Frame).Row(2, y: 1.2f),
        Repeat(
            4,
            row => Plate(Profile.Of((-0.16f, 0.28f), (0.1f, 0.28f), (0.18f, 0.5f)), 0.18f, Steel)
                .Ring(3).Yaw(row * 30).At(0, (row - 1.5f) * 0.27f, 0)))
        .AlongX();
}
