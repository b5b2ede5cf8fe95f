/*
 * Builds the look of vents, fans, mines, beam posts, electric floors and lava. Fixed shapes are
 * lazy meshes, made on the first read and shared from then on, while shapes that depend on a size
 * are methods that build a new Solid per call. Flat layers are stacked a few thousandths apart
 * above FeatureRig.Flush, so their order of height decides what covers what. FloorPlate and
 * FloorSigns both lay out through Cells, which keeps each sign on its plate when given the same
 * width and depth.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Stages;

/// <summary>The look of vents, mines, beam posts and electric floors.</summary>
internal static class HazardModels
{
    public const float VentRadius = 1.5f;
    public const float PostRadius = 0.36f;
    public const float PostHeight = 1.9f;

    /// <summary>
    /// Base height for paint, level with the stripes of Trim.DangerPlate. Surfaces at one same
    /// height would flicker, so each further layer adds its own small step to this.
    /// </summary>
    private const float Coat = FeatureRig.Flush + 0.005f;

    /// <summary>
    /// Emitters puts one emitter at each height, so both kinds of post follow a change here. Keep
    /// the values between the foot, 0.3 high, and PostHeight.
    /// </summary>
    public static float[] BeamHeights { get; } = [0.5f, 0.95f, 1.4f];

    public static Lazy<Mesh> Vent { get; } = new(() => Group(
        Lathe(Frame, 24, (VentRadius + 0.55f, -0.02f), (VentRadius + 0.45f, FeatureRig.Flush), (VentRadius, FeatureRig.Flush)),
        Trim.DashedRing(VentRadius + 0.4f, 0.28f, 10, Danger, Ivory).At(0, Coat, 0),
        Flat(Profile.Circle(VentRadius, 24), Soot).At(0, 0.02f, 0),
        Torus(VentRadius, 0.07f, Steel, 24, 4).At(0, 0.04f, 0),
        Trim.Hoop(1, 0.05f, Steel, 20).At(0, 0.1f, 0),
        Trim.Hoop(0.55f, 0.05f, Steel, 16).At(0, 0.1f, 0),
        Box(0.05f, 0.03f, 2 * VentRadius, Steel).At(0, 0.085f, 0).Fan(4, 45),
        Dome(0.26f, 0.14f, Danger)).ToMesh(shade: 0));

    /// <summary>
    /// The blade's farthest point, (0.1, 1.38), lies about 1.384 from the axis, which clears the
    /// vent's rim at 1.5 - 0.07 = 1.43.
    /// </summary>
    public static Lazy<Mesh> Fan { get; } = new(() =>
        Flat(Profile.Of((0, 0), (0.55f, 0.55f), (0.6f, 1.2f), (0.1f, 1.38f), (-0.2f, 0.8f)), Enamel(0x5CA8D8)).Ring(5)
            .ToMesh(shade: 0));

    /// <summary>
    /// Each spike is tilted, then moved out, then repeated round the axis. Another order would
    /// swing it about the wrong point.
    /// </summary>
    public static Lazy<Mesh> Mine { get; } = new(() => Group(
        Trim.DashedRing(1.2f, 0.14f, 8, Danger).At(0, Coat + 0.01f, 0),
        Lathe(Enamel(0x4A5240), 12, (0.8f, 0), (0.8f, 0.14f), (0.62f, 0.26f), (0, 0.28f)),
        Band(0.82f, 0.08f, Hazard).At(0, 0.09f, 0),
        Spike(0.07f, 0.2f).Pitch(45).At(0, 0.2f, 0.66f).Ring(6),
        Cylinder(0.42f, 0.08f, Danger).At(0, 0.28f, 0),
        Lens(0.19f, RedLamp).At(0, 0.32f, 0)).ToMesh());

    /// <summary>Its emitters point along +x.</summary>
    public static Lazy<Mesh> FencePost { get; } = new(() => Group(
        PostFoot(),
        Block(0.56f, PostHeight - 0.2f, 0.6f, Ivory, 0.1f).At(0, PostHeight / 2, 0),
        Box(0.14f, 1.1f, 0.64f, Trim.WarningLamp).At(0, 1, 0),
        Block(0.68f, 0.2f, 0.72f, Frame).At(0, PostHeight - 0.1f, 0),
        Lens(0.2f, RedLamp).At(0, PostHeight, 0),
        Emitters(Nozzle(0.16f, 0.3f, Frame, RedLamp, 8))).ToMesh());

    public static Lazy<Mesh> BarrierPost { get; } = new(() => Group(
        PostFoot(),
        Cylinder(0.2f, PostHeight, Copper, 8, 0).At(0, PostHeight / 2, 0),
        Cylinder(PostRadius, 0.12f, Ivory, 10, 0.04f).Row(4, y: 0.45f).At(0, 0.95f + 0.225f, 0),
        Ball(0.26f, Trim.WarningLamp, 10).At(0, PostHeight + 0.2f, 0),
        Emitters(Cone(0.1f, 0.34f, Brass, 6))).ToMesh());

    public static Solid BeamLine(float length) => Trim.DangerBand(length, 0.5f).At(0, Coat, 0);

    /// <summary>
    /// Each plate is 0.22 smaller than its cell, which leaves gaps 0.22 wide. FloorOutline lies
    /// 0.006 lower and shows through them, and it ends where the 0.22 border begins.
    /// </summary>
    public static Solid FloorPlate(float width, float depth) =>
    [
        Trim.DangerPlate(width, depth, band: 0.22f),
        Cells(width, depth, cell => Flat(Profile.Rect(cell.X - 0.22f, cell.Y - 0.22f).Rounded(0.15f), Enamel(0x3D435C)))
            .At(0, Coat + 0.01f, 0),
    ];

    /// <summary>Lies under the cells, and shows between them.</summary>
    public static Solid FloorOutline(float width, float depth) =>
        Flat(Profile.Rect(width - 0.44f, depth - 0.44f), Trim.TintedLamp).At(0, Coat + 0.004f, 0);

    /// <summary>
    /// The shorter side of the cell sets the size, so a sign also fits on an oblong plate. It lies
    /// 0.006 above the plates.
    /// </summary>
    public static Solid FloorSigns(float width, float depth) =>
        Cells(width, depth, cell => Flat(Profile.Lightning(Math.Min(cell.X, cell.Y) * 0.7f), Trim.TintedLamp))
            .At(0, Coat + 0.016f, 0);

    /// <summary>
    /// One rock stands on each point of the outline, so the number of points sets how dense the
    /// shore is. Height uses i + 1 so that it does not rise and fall in step with the radius.
    /// </summary>
    public static Solid LavaShore(Profile shore) => Trim.Along(shore, i =>
        Cone(Trim.Vary(i, 0.4f, 0.65f), Trim.Vary(i + 1, 0.1f, 0.26f), Matt(0x372F3A).Darker(Trim.Vary(i, 0, 0.3f)), 5, 0.3f)
            .Yaw(i * 47));

    /// <summary>Dark plates of crust on molten rock. It tiles.</summary>
    public static Color Lava(Vector2 uv)
    {
        const int Cells = 4;
        // The sines make 3 and 4 whole turns across the tile, so the warp has the same value at
        // opposite edges. A fraction here would show a seam.
        var point = (uv * Cells) + (0.1f * new Vector2(MathF.Sin(uv.Y * MathF.Tau * 3), MathF.Sin(uv.X * MathF.Tau * 4)));
        var (nearest, second) = (float.MaxValue, float.MaxValue);
        for (var i = 0; i < 9; i++)
        {
            // Counts through the 3 by 3 cells round the point: i = 0 is (-1, -1), 4 is the point's
            // own cell and 8 is (+1, +1).
            var (x, y) = ((int)MathF.Floor(point.X) + (i % 3) - 1, (int)MathF.Floor(point.Y) + (i / 3) - 1);
            // Wraps the cell number, so x = -1 becomes 3 and x = 4 becomes 0. Adding Cells first
            // keeps the remainder from being negative for x down to -4.
            var id = ((x + Cells) % Cells) + ((y + Cells) % Cells * Cells);
            // The jitter comes from the wrapped id but the position from the unwrapped x and y, so
            // a cell across the edge repeats its twin on the far side.
            var seed = new Vector2(x + Trim.Vary(id * id, 0.15f, 0.85f), y + Trim.Vary(id * 7, 0.15f, 0.85f));
            // Both minima are worked out from the old nearest before either is assigned: from (2,
            // 5), a distance of 1 gives (1, 2) and one of 3 gives (2, 3).
            var distance = Vector2.Distance(point, seed);
            (nearest, second) = (Math.Min(nearest, distance), Math.Min(second, Math.Max(nearest, distance)));
        }

        // Zero on the border between two seeds and larger towards the middle of a plate, so the
        // borders glow.
        var cool = second - nearest;
        var molten = Color.Lerp(Color.Hex(0xFFD23C), Color.Hex(0xFF5A12), Maths.Clamp01(cool * 6));
        // Crust starts at 0.15 and is complete at 0.65. At 0.4 the molten colour is already full
        // orange, and the crust covers half of it.
        return Color.Lerp(molten, Color.Hex(0x9C1E0C), Maths.Clamp01((cool - 0.15f) * 2));
    }

    /// <summary>
    /// Divides the floor, less a margin of 0.3 on each side, into equal cells near 1.7 across. For
    /// 6 by 4 the inside is 5.4 by 3.4, giving 3 by 2 cells of 1.8 by 1.7. The detail is made once
    /// and repeated.
    /// </summary>
    private static Solid Cells(float width, float depth, Func<Vector2, Solid> make)
    {
        const float Pitch = 1.7f;
        var inside = new Vector2(width - 0.6f, depth - 0.6f);
        // At least one cell each way, or a narrow floor would divide by zero below.
        var (across, along) = (Math.Max(1, Maths.RoundToInt(inside.X / Pitch)), Math.Max(1, Maths.RoundToInt(inside.Y / Pitch)));
        var cell = inside / new Vector2(across, along);
        return make(cell).Row(across, x: cell.X).Row(along, z: cell.Y);
    }

    private static Solid PostFoot() => Cone(PostRadius + 0.28f, 0.3f, Frame, 8, PostRadius + 0.08f);

    /// <summary>
    /// The emitter is modelled upright, so it is laid along x before it is moved out to the post's
    /// face.
    /// </summary>
    private static Solid Emitters(Solid emitter) =>
        Repeat(BeamHeights.Length, i => emitter.AlongX().At(0.22f, BeamHeights[i], 0));
}
