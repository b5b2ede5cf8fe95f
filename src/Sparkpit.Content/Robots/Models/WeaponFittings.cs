using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>The pieces that many weapons share.</summary>
internal static class WeaponFittings
{
    /// <summary>The foot of an upper weapon, 0.16 high.</summary>
    public static Solid Turntable() =>
        Lathe(Iron, 12, (0.4f, 0), (0.4f, 0.08f), (0.35f, 0.11f), (0.3f, 0.11f)) + Cone(0.3f, 0.16f, Frame, 12, 0.28f);

    /// <summary>The back plate of a front weapon, 0.2 deep.</summary>
    public static Solid Bracket(float width = 1) =>
        Block(width, 0.4f, 0.2f, Frame).FittedPair(Facing.Top, Rivet(), ((width / 2) - 0.12f, 0)).At(0, 0, 0.1f);

    /// <summary>A turntable with two uprights that hold a pin at the given height.</summary>
    public static Solid Cheeks(float pinHeight, float gap) =>
    [
        Turntable(),
        Slab(Profile.Symmetric((0.34f, 0.08f), (0.2f, pinHeight + 0.1f), (0.09f, pinHeight + 0.21f)), 0.12f, Paint, 0.03f)
            .Fitted(Facing.Sides, Bolt(0.1f), (0, pinHeight))
            .At((gap / 2) + 0.06f, 0, 0)
            .Mirrored(),
    ];

    /// <summary>A pivot boss along x.</summary>
    public static Solid Hub(float radius, float width, Finish finish) => Cylinder(radius, width, finish, 10, 0).AlongX();

    /// <summary>A circular saw lying flat, with a painted boss and slots that show it spinning.</summary>
    public static Solid SawBlade(float radius, int teeth) =>
    [
        Plate(Profile.Saw(radius, radius * 0.22f, teeth).Scaled(-1, 1), 0.05f, Steel),
        Cylinder(radius * 0.48f, 0.09f, Paint, 10, 0),
        Box(radius * 0.12f, 0.065f, radius * 0.24f, Soot).At(0, 0, radius * 0.6f).Ring(4),
        Cylinder(radius * 0.17f, 0.18f, Frame, 6, 0),
    ];

    /// <summary>A hydraulic ram.</summary>
    public static Solid Ram(Vector3 from, Vector3 to, float radius = 0.08f) =>
        Rod(from, Vector3.Lerp(from, to, 0.55f), radius, Frame) + Rod(from, to, radius * 0.55f, Steel);

    /// <summary>A gas bottle standing on the y axis, centred on the origin.</summary>
    public static Solid Tank(float radius, float length, Finish finish) =>
    [
        Lathe(
            finish,
            10,
            (radius, 0),
            (radius, (length / 2) - (radius * 0.6f)),
            (radius * 0.65f, (length / 2) - (radius * 0.15f)),
            (0, length / 2))
            .AlongZ()
            .MirroredZ()
            .Pitch(-90),
        Band(radius * 1.06f, length * 0.14f, Ivory, 10),
    ];

    /// <summary>Four tail fins around the y axis, standing on y = 0.</summary>
    public static Solid Fins(float span, float height, Finish finish) =>
        Extrude(Profile.Symmetric((span, 0), (span, height * 0.4f), (0, height * 1.3f)), 0.035f, finish).Fan(2, 90);
}
