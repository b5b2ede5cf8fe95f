/*
 * Defines a flame-breathing head that turns level on a fixed, curving neck. Head joins Skull and
 * Jaw, pitching them in opposite directions about the head's pivot by the blend value. The muzzle
 * is in the head's frame, between the jaws near the snout.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Robots.RobotFittings;
using static Sparkpit.Content.Robots.WeaponFittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>A steel dragon's head on a plated neck. The arm is the head; its blend shape opens the jaws.</summary>
internal static class FlameHeadWeapon
{
    public static WeaponModel Model { get; } = new("FlameHead", 0xD8261C)
    {
        Base = new(Neck),
        Arms = [new(Head) { Pivot = new(0, 0.62f, 0.14f), Axis = Vector3.Up }],
        Muzzle = new(0, -0.08f, 0.95f),
    };

    /// <summary>
    /// Segments shrink from 0.32 to 0.28 in radius and pitch by 0, 16 and 32 degrees; the squared
    /// term moves them forward by a growing amount, which bends the neck.
    /// </summary>
    private static Solid Neck() =>
    [
        Turntable(),
        Repeat(
            3,
            i =>
                Cone(0.32f - (i * 0.02f), 0.24f, i == 1 ? Iron : Paint, 8, 0.22f)
                    .Pitch(i * 16).At(0, 0.14f + (i * 0.15f), (i * i * 0.03f) - 0.1f)),
    ];

    /// <summary>
    /// Negative pitch lifts the front. From 0 to 1 the skull goes from -4 to -18 degrees and the
    /// jaw from 9 to 35, so the angle between them grows from 13 to 53. The ember ball does not
    /// move.
    /// </summary>
    private static Solid Head(float open) =>
        [Skull().Pitch(-4 - (14 * open)), Jaw().Pitch(9 + (26 * open)), Ball(0.2f, Ember, 8).At(0, -0.04f, 0.26f)];

    /// <summary>
    /// The larger soot slit is marked before the lamp slit, leaving a dark rim. The upper teeth
    /// step inwards by 0.05 to follow the tapering snout.
    /// </summary>
    private static Solid Skull() =>
    [
        Hull(
            Paint,
            0.04f,
            (0.34f, -0.04f, -0.2f),
            (0.22f, 0.36f, -0.16f),
            (0.36f, -0.04f, 0.36f),
            (0.25f, 0.38f, 0.34f),
            (0.2f, -0.04f, 1.02f),
            (0.15f, 0.17f, 1))
            .Marked(Facing.Sides, Soot, Slit(0.34f).Scaled(-1, 1).At(0.36f, 0.2f))
            .Marked(Facing.Sides, Headlamp, Slit(0.24f).Scaled(-1, 1).At(0.36f, 0.2f))
            .FittedPair(Facing.Top, Cone(0.06f, 0.07f, Frame, 6, 0.04f), (0.08f, 0.9f)),
        Horn(0.1f, 0.01f, Ivory, (0.18f, 0.3f, 0.08f), (0.32f, 0.5f, -0.24f), (0.3f, 0.84f, -0.5f)).Mirrored(),
        Slab(Profile.Of((0.14f, 0), (-0.12f, 0), (-0.16f, 0.22f)), 0.05f, Steel).At(0, 0.33f, 0.08f).Row(3, z: 0.24f),
        Plate(Profile.Of((0, 0.2f), (0.32f, -0.12f), (0.14f, -0.14f), (0.26f, -0.42f), (0, -0.2f)), 0.04f, Brass)
            .Roll(48).At(0.3f, 0.08f, -0.02f).Mirrored(),
        Cone(0.055f, 0.17f, Ivory, 4).Pitch(180).At(0.22f, -0.03f, 0.72f).Row(3, x: -0.05f, z: 0.21f).Mirrored(),
    ];

    /// <summary>
    /// Lower teeth are at z 0.61 and 0.83, between the upper ones at 0.51, 0.72 and 0.93, so the
    /// two rows interlock when closed.
    /// </summary>
    private static Solid Jaw() =>
    [
        Hull(Steel, 0.03f, (0.3f, -0.08f, -0.1f), (0.2f, -0.3f, -0.05f), (0.17f, -0.08f, 0.92f), (0.1f, -0.18f, 0.88f))
            .Marked(Facing.Top, Ember, Profile.Symmetric((0.16f, 0.1f), (0.07f, 0.78f))),
        Cone(0.05f, 0.14f, Ivory, 4).At(0.15f, -0.09f, 0.72f).Row(2, x: -0.03f, z: 0.22f).Mirrored(),
    ];
}
