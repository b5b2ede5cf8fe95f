/*
 * Defines the wheels as builder functions, which WheelModel runs once, when a mesh is first asked
 * for. Lathe outlines are pairs of radius and height above the wheel's middle plane, and BothFaces
 * mirrors them to make the lower half. Lugs go through Staggered instead, and a piece that already
 * spans the full width is added outside BothFaces.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>The wheels. Each is described lying flat, by its upper half.</summary>
public static class WheelModels
{
    private const int Sides = 18;

    /// <summary>
    /// The soot band stands 0.002 proud of the tyre, so that it isn't hidden in the rubber. The
    /// dark spots are pitched by 22 degrees to match the dish, which falls 0.095 over a radius of
    /// 0.23.
    /// </summary>
    public static WheelModel Scout { get; } = new(nameof(Scout), 0xF2F0E6, () => BothFaces(
        Tyre(0.45f, 0.2f, 0.26f),
        Lathe(Soot, Sides, (0.452f, 0.025f), (0.452f, 0.055f)),
        Lathe(Paint, Sides, (0.27f, 0.19f), (0.23f, 0.215f), (0, 0.12f)),
        Flat(Profile.Circle(0.04f, 6), Soot).Pitch(-22).At(0, 0.195f, 0.155f).Ring(5),
        Bolt(0.09f).At(0, 0.15f, 0)));

    /// <summary>
    /// The lugs bring the smaller tyre out to full size: 0.385 plus half of 0.13 is 0.45,
    /// WheelModel.Radius. Nine to a half stand 40 degrees apart, with the lower half turned by 20.
    /// </summary>
    public static WheelModel Knobbly { get; } = new(nameof(Knobbly), 0xFFB81C, () => Group(
        BothFaces(
            Tyre(0.39f, 0.2f, 0.24f, 10),
            Lathe(Paint, 10, (0.25f, 0.19f), (0.2f, 0.22f), (0.15f, 0.13f), (0, 0.13f)),
            Bolt(0.09f, Frame).At(0, 0.13f, 0)),
        Staggered(Box(0.17f, 0.2f, 0.13f, Rubber.Lighter(0.06f)).At(0, 0.125f, 0.385f), 9)));

    /// <summary>
    /// Neighbouring strips share their end points, such as (0.35, 0.22), so move both together or a
    /// gap opens.
    /// </summary>
    public static WheelModel Slick { get; } = new(nameof(Slick), 0xF0352B, () => BothFaces(
        Lathe(Rubber, Sides, (0.45f, 0), (0.45f, 0.17f), (0.4f, 0.22f), (0.35f, 0.22f)),
        Lathe(Paint, Sides, (0.35f, 0.22f), (0.3f, 0.22f)),
        Lathe(Soot, Sides, (0.3f, 0.22f), (0, 0.1f)),
        Plate(Profile.Radial(5, (0.09f, -0.5f), (0.31f, -0.11f), (0.31f, 0.11f)), 0.05f, Steel).At(0, 0.2f, 0),
        Rivet(0.08f, Paint).At(0, 0.225f, 0)));

    /// <summary>
    /// The lugs are rolled before Staggered mirrors them, so the two halves of the tread slant
    /// opposite ways.
    /// </summary>
    public static WheelModel Monster { get; } = new(nameof(Monster), 0x8CE01F, () => Group(
        BothFaces(
            Lathe(Rubber, 10, (0.4f, 0), (0.39f, 0.2f), (0.31f, 0.29f), (0.21f, 0.27f)),
            Lathe(Paint, 10, (0.22f, 0.26f), (0.18f, 0.3f), (0.13f, 0.18f), (0, 0.18f)),
            Bolt(0.08f).At(0, 0.18f, 0)),
        Staggered(Box(0.11f, 0.33f, 0.15f, Rubber.Lighter(0.07f)).Roll(28).At(0, 0.14f, 0.375f), 9)));

    public static WheelModel Spiker { get; } = new(nameof(Spiker), 0x5CCBFF, () => Group(
        BothFaces(
            Tyre(0.41f, 0.19f, 0.27f, 12),
            Lathe(Paint, 12, (0.28f, 0.18f), (0.23f, 0.22f), (0, 0.2f)),
            Cone(0.12f, 0.32f, Steel, 6).At(0, 0.19f, 0)),
        Staggered(Cone(0.065f, 0.16f, Steel, 5).AlongZ().At(0, 0.085f, 0.38f), 9)));

    /// <summary>
    /// The gear is 0.36 thick and so reaches 0.18 each way, which is where the painted faces begin.
    /// </summary>
    public static WheelModel Ironclad { get; } = new(nameof(Ironclad), 0xE8742A, () => Group(
        Plate(Profile.Gear(0.46f, 0.08f, 10), 0.36f, Iron),
        BothFaces(
            Lathe(Paint, 10, (0.33f, 0.18f), (0.3f, 0.21f), (0, 0.21f)),
            Rivet(0.05f).At(0, 0.21f, 0.21f).Ring(5),
            Bolt(0.11f, Frame).At(0, 0.21f, 0))));

    /// <summary>
    /// The paint turns inwards to the middle plane at a radius of 0.21, which leaves the hub open
    /// right through.
    /// </summary>
    public static WheelModel Neon { get; } = new(nameof(Neon), 0x7A4BFF, () => BothFaces(
        Lathe(CyanLamp, Sides, (0.45f, 0), (0.45f, 0.03f)),
        Lathe(Rubber, Sides, (0.45f, 0.03f), (0.44f, 0.14f), (0.38f, 0.2f)),
        Lathe(CyanLamp, Sides, (0.38f, 0.2f), (0.31f, 0.21f)),
        Lathe(Paint, Sides, (0.31f, 0.21f), (0.23f, 0.17f), (0.21f, 0))));

    public static WheelModel Inferno { get; } = new(nameof(Inferno), 0xD8261C, () => BothFaces(
        Lathe(Ember, Sides, (0.45f, 0), (0.45f, 0.025f)),
        Lathe(Rubber, Sides, (0.45f, 0.025f), (0.45f, 0.15f), (0.39f, 0.21f)),
        Lathe(Paint, Sides, (0.39f, 0.21f), (0.31f, 0.23f)),
        Lathe(Ember, Sides, (0.31f, 0.23f), (0, 0.14f)),
        Plate(Profile.Saw(0.38f, 0.22f, 6), 0.05f, Frame).At(0, 0.24f, 0),
        Cone(0.11f, 0.18f, Brass, 6).At(0, 0.25f, 0)));

    /// <summary>
    /// Must stay below the wheels: static initialisers run in textual order, and a wheel declared
    /// later would still be null here.
    /// </summary>
    public static IReadOnlyList<WheelModel> All { get; } = [Scout, Knobbly, Slick, Monster, Spiker, Ironclad, Neon, Inferno];

    /// <summary>
    /// Gives the upper half only. For (0.45, 0.2, 0.26) the outline runs (0.45, 0), (0.45, 0.13),
    /// (0.38, 0.21), (0.26, 0.19). Keep halfWidth above 0.07 and bead below radius - 0.07, or the
    /// outline folds back.
    /// </summary>
    private static Solid Tyre(float radius, float halfWidth, float bead, int sides = Sides) =>
        Lathe(
            Rubber,
            sides,
            (radius, 0),
            (radius, halfWidth - 0.07f),
            (radius - 0.07f, halfWidth + 0.01f),
            (bead, halfWidth - 0.01f));

    /// <summary>
    /// Flips the half across y = 0, so outlines that are to close must start on that plane.
    /// </summary>
    private static Solid BothFaces(params ReadOnlySpan<Solid> upperHalf) => Group(upperHalf) + Group(upperHalf).Scaled(1, -1, 1);

    /// <summary>A ring of lugs on each half of the tread, the one half a step behind the other.</summary>
    private static Solid Staggered(Solid lug, int count) => lug.Ring(count) + lug.Scaled(1, -1, 1).Yaw(180f / count).Ring(count);
}
