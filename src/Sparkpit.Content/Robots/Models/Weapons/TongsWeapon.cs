/*
 * Builds a front weapon from a fixed knuckle and two hinged jaws. RightJaw is the one shape drawn;
 * Jaw flips it, its pivot, its axis and its hit box by a side of 1 or -1, so that equal angles
 * move the two jaws as mirror images.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Content.Robots.WeaponFittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>A pair of serrated pincers that close sideways. The arms are the right jaw and the left.</summary>
internal static class TongsWeapon
{
    public static WeaponModel Model { get; } = new("Tongs", 0xF0452E)
    {
        IsFront = true,
        Base = new(Knuckle),
        Arms = [Jaw(1), Jaw(-1)],
    };

    private static Solid Knuckle() =>
    [
        Block(1.5f, 0.36f, 0.3f, Frame).At(0, 0, 0.15f),
        Taper(0.6f, 0.46f, 0.46f, 0.46f, 0.34f, Paint).Fitted(Facing.Top, Lens(0.09f, Headlamp), (0, 0)).At(0, 0.04f, 0.26f),
        Hub(0.07f, 1.1f, Steel).At(0, 0.04f, 0.38f),
    ];

    /// <summary>
    /// Positive angles close the jaw. With the pivot 0.62 out, the right tip lies near x = 1.36 at
    /// -34 and near -0.04 at 12, where the two tips meet. Side must be 1 or -1, as it also scales
    /// the shape.
    /// </summary>
    private static Piece Jaw(int side) => new(() => RightJaw().Scaled(side, 1, 1))
    {
        Pivot = new(0.62f * side, 0, 0.3f),
        Axis = Vector3.Down * side,
        Swing = (-34, 12),
        ShownAngle = -6,
        HitBox = Bounds.FromMinMax(new(side > 0 ? 0 : -0.56f, -0.16f, 0.5f), new(side > 0 ? 0.56f : 0, 0.16f, 1.7f)),
    };

    /// <summary>
    /// Drawn about the hinge at the origin. The teeth are rooted inside the plate at x = 0.3 and
    /// point to x = 0, towards the other jaw.
    /// </summary>
    private static Solid RightJaw() =>
    [
        Plate(
            Profile.Of(
                (-0.14f, -0.08f),
                (0.2f, -0.1f),
                (0.6f, 0.5f),
                (0.56f, 1.1f),
                (0.28f, 1.46f),
                (0.14f, 1.26f),
                (0.26f, 0.96f),
                (0.22f, 0.56f)),
            0.3f,
            Paint,
            0.06f),
        Plate(Profile.Of((0.3f, 1.44f), (-0.3f, 1.76f), (0.12f, 1.24f)), 0.18f, Steel, 0.035f),
        Plate(Profile.Of((0.3f, -0.1f), (0.3f, 0.12f), (0, -0.05f)), 0.12f, Steel).At(0, 0, 0.84f).Row(3, z: 0.23f),
        Cylinder(0.19f, 0.44f, Iron, 10),
    ];
}
