/*
 * Defines the Mako chassis as one shared ChassisModel, with Shell adding fins and exhausts to the
 * fish-shaped loft from Body. The face, belly and gills are painted marks on the flanks and not
 * separate solids. Both methods share coordinates, so the fins are set directly against the loft's
 * sections.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Content.Robots.RobotFittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>A shark on wheels, with a painted grin, gills and a tall tail.</summary>
internal static class MakoChassis
{
    /// <summary>
    /// The mount at y = 0.82 stands just above the back, which peaks at about 0.25 + 0.52 = 0.77.
    /// </summary>
    public static ChassisModel Model { get; } = new("Mako", 0x19C2D6, Shell)
    {
        Collider = Bounds.FromMinMax(new(-1.15f, -0.3f, -1.5f), new(1.15f, 0.66f, 1.56f)),
        Axles = [new(1, 0.62f), new(2, -0.95f)],
        Nose = 1.6f,
        UpperMounts = [new(0, 0.82f, 0.2f)],
    };

    /// <summary>
    /// Dorsal and tail fins are slabs on the centre line, outlined in z and y. The tail starts at z
    /// = -1.55, inside a body that runs to -1.75, so its root is hidden. The side fin is a flat
    /// plate, rolled before it is placed and mirrored so that both droop alike.
    /// </summary>
    private static Solid Shell() =>
    [
        Underframe(1.3f, 2.6f),
        Body(),
        Slab(Profile.Of((-0.3f, 0.6f), (-0.62f, 1.14f), (-1.12f, 1.42f), (-1, 1), (-1.14f, 0.5f)), 0.16f, DeepPaint, 0.06f),
        Slab(
            Profile.Of((-1.55f, 0.38f), (-2.25f, 1.2f), (-2.05f, 0.36f), (-2.2f, -0.16f), (-1.55f, 0.16f)),
            0.14f,
            DeepPaint,
            0.05f),
        Plate(Profile.Of((0, 0.35f), (0.55f, 0.05f), (0.85f, -0.55f), (0, -0.3f)), 0.1f, DeepPaint, 0.04f)
            .Roll(6).At(0.62f, 0.38f, 0.05f).Mirrored(),
        Nozzle(0.13f, 0.4f, Steel, CyanLamp, 8).Pitch(-90).At(0.42f, -0.04f, -1.15f).Mirrored(),
    ];

    /// <summary>
    /// Sections read as z, centre height, width and height, from tail to snout. Marks on
    /// Facing.Sides use z and y and cover both flanks in one call. Their order matters: the pale
    /// belly goes first, the red mouth over it and the teeth last, set near the mouth's upper edge
    /// of 0.34. Each gill is turned before Row, so the three lean alike but stay level, at z =
    /// 0.36, 0.5 and 0.64.
    /// </summary>
    private static Solid Body() => Loft(
            Paint,
            0.22f,
            (-1.75f, 0.28f, 0.2f, 0.3f),
            (-1.1f, 0.24f, 0.92f, 0.76f),
            (-0.3f, 0.24f, 1.5f, 1.02f),
            (0.6f, 0.25f, 1.54f, 1.04f),
            (1.25f, 0.28f, 1.26f, 0.86f),
            (1.62f, 0.38f, 0.72f, 0.46f),
            (1.8f, 0.43f, 0.2f, 0.14f))
        .Marked(
            Facing.Sides,
            Ivory,
            Profile.Of((-1.4f, -0.4f), (1.8f, -0.4f), (1.8f, 0.36f), (0.9f, 0.36f), (-0.2f, 0.06f), (-1.4f, 0.1f)))
        .Marked(Facing.Sides, Enamel(0x8A1226), Profile.Of((0.95f, 0.34f), (1.1f, 0.1f), (1.6f, 0.04f), (1.7f, 0.34f)))
        .Marked(Facing.Sides, Ivory, Teeth(4, 0.16f, -0.17f, 1.34f, 0.345f))
        .Marked(Facing.Sides, Soot, Profile.Rect(0.05f, 0.24f).Turned(-14).At(0.5f, 0.52f).Row(3, x: 0.14f))
        .Fitted(Facing.Sides, Eye(0.13f, Headlamp), (1.14f, 0.54f));
}
