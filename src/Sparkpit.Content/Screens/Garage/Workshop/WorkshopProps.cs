/*
 * Models the workshop's props as solids put together from primitives and shared finishes. The
 * methods keep no state; WorkshopRoom calls them, then places, turns and mirrors the results
 * before baking them into its meshes. Larger props reuse smaller ones, such as the oil can on the
 * tool chest and the spanners on the pegboard. Positions are plain numbers, so a change to one
 * part's height means moving whatever rests on it.
 */
using Sparkpit.Content.Art;
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Screens;

/// <summary>The workshop's furniture and tools. Each faces the camera, along -z, and those that stand do so on y = 0.</summary>
public static class WorkshopProps
{
    /// <summary>
    /// Ten slats 0.36 high at a pitch of 0.38 leave gaps of 0.02 and run from y 0.01 to 3.79, just
    /// under the lintel's foot at 3.8.
    /// </summary>
    public static Solid Shutter() =>
    [
        Block(4.6f, 0.36f, 0.14f, Matt(0x4A5A98), 0.06f).Row(10, y: 0.38f).At(0, 1.9f, 0),
        Block(0.3f, 3.9f, 0.4f, Hazard).Hazarded(Facing.Sides, Profile.Rect(0.3f, 3.8f), 0.2f).At(2.4f, 1.95f, 0).Mirrored(),
        Block(5.3f, 0.5f, 0.6f, Frame).At(0, 4.05f, 0),
        Box(4.2f, 0.1f, 0.06f, Headlamp).At(0, 3.98f, -0.3f),
    ];

    /// <summary>
    /// Centred on its own middle, so the caller sets its height. The torus and the lightning are
    /// moved toward -z to show in front of the disc.
    /// </summary>
    public static Solid Emblem() =>
    [
        Extrude(Profile.Saw(1.05f, 0.2f, 14), 0.1f, Steel, 0.02f),
        Cylinder(0.7f, 0.16f, Enamel(0x1D2550), 20).AlongZ(),
        Torus(0.7f, 0.035f, Ember, 20).AlongZ().At(0, 0, -0.1f),
        Extrude(Profile.Lightning(1.1f), 0.08f, CyanLamp).At(0, 0, -0.12f),
    ];

    public static Solid WallLamp() =>
    [
        Pipe(0.04f, Frame, (0, 0.2f, 0), (0, 0.5f, -0.3f), (0, 0.25f, -0.6f)),
        Dome(0.36f, 0.28f, Enamel(0xFF9A1F)).At(0, 0, -0.6f),
        Ball(0.17f, Headlamp, 8).At(0, -0.03f, -0.6f),
    ];

    /// <summary>
    /// The body spans y 0.2 to 1.6 and the top plate ends at 1.68, where the oil can stands. Four
    /// drawers 0.26 high at a pitch of 0.31 leave gaps of 0.05.
    /// </summary>
    public static Solid ToolChest(Finish enamel) =>
    [
        Block(1.5f, 1.4f, 0.9f, enamel).At(0, 0.9f, 0),
        Block(1.58f, 0.1f, 0.98f, Frame).At(0, 1.63f, 0),
        Group(Block(1.3f, 0.26f, 0.08f, enamel.Darker(0.15f)), Box(0.8f, 0.05f, 0.08f, Steel).At(0, 0.03f, -0.06f))
            .Row(4, y: 0.31f).At(0, 0.9f, -0.46f),
        Cylinder(0.11f, 0.1f, Rubber, 8, 0).AlongX().At(0.58f, 0.11f, -0.3f).Mirrored(),
        OilCan().At(0.35f, 1.68f, 0),
    ];

    /// <summary>
    /// One leg becomes four by mirroring in x and then in z. The top ends at y 1.3 and the shelf at
    /// 0.34, the heights at which the oil can and the toolbox are set.
    /// </summary>
    public static Solid Workbench() =>
    [
        Block(4.2f, 0.2f, 1.2f, Wood).At(0, 1.2f, 0),
        Block(0.16f, 1.1f, 0.16f, Iron).At(1.9f, 0.55f, 0.45f).Mirrored().MirroredZ(),
        Box(3.8f, 0.08f, 1, Frame).At(0, 0.3f, 0),
        Block(0.9f, 0.55f, 0.7f, Matt(0xB9773A)).At(1.1f, 0.62f, 0),
        Toolbox().At(-1, 0.34f, -0.1f),
        Group(Block(0.6f, 0.2f, 0.3f, Enamel(0x1F83F5)), Block(0.14f, 0.34f, 0.36f, Steel).At(0.16f, 0.2f, 0).Mirrored())
            .At(-1.5f, 1.4f, -0.3f),
        Plate(Profile.Gear(0.34f, 0.09f, 9), 0.12f, Brass).At(0.6f, 1.36f, -0.2f),
        OilCan().At(1.6f, 1.3f, 0),
    ];

    /// <summary>
    /// The four spanners shrink from full size to 0.64 while x goes from -1.7 to -0.44.
    /// </summary>
    public static Solid Pegboard() =>
    [
        Block(4.2f, 1.7f, 0.1f, Matt(0xC99A62)),
        Repeat(4, i => Spanner().Scaled(1 - (i * 0.12f)).At(-1.7f + (i * 0.42f), 0, -0.1f)),
        Group(Box(0.1f, 1.1f, 0.08f, Danger), Block(0.55f, 0.24f, 0.16f, Iron).At(0, 0.5f, 0)).At(0.3f, -0.05f, -0.12f),
        Group(Extrude(Profile.Saw(0.58f, 0.12f, 12), 0.05f, Steel), Cylinder(0.16f, 0.12f, Danger, 8).AlongZ())
            .At(1.35f, 0, -0.1f),
    ];

    /// <summary>
    /// The arc sweeps 280 degrees, and the 80 left open form the jaw.
    /// </summary>
    public static Solid Spanner() =>
    [
        Box(0.11f, 0.85f, 0.06f, Steel),
        Extrude(Profile.Arc(0.14f, 0.1f, 130, 410), 0.07f, Steel).At(0, 0.52f, 0),
        Tube(0.14f, 0.07f, 0.07f, Steel, 8).AlongZ().At(0, -0.5f, 0),
    ];

    /// <summary>
    /// The handle's ends are at y 0.45, just inside the lid, whose top is at 0.46, so no gap shows.
    /// </summary>
    public static Solid Toolbox() =>
    [
        Block(0.95f, 0.36f, 0.45f, Danger).Standing(),
        Block(1, 0.12f, 0.5f, Danger.Darker(0.2f)).At(0, 0.4f, 0),
        Pipe(0.03f, Steel, (-0.22f, 0.45f, 0), (-0.18f, 0.6f, 0), (0.18f, 0.6f, 0), (0.22f, 0.45f, 0)),
        Box(0.1f, 0.14f, 0.04f, Steel).At(0.28f, 0.33f, -0.25f).Mirrored(),
    ];

    /// <summary>
    /// Tyres 0.44 thick rise by 0.41, so neighbours overlap by 0.03, and odd ones shift 0.08 in x.
    /// A count of 3 puts the middles at y 0.22, 0.63 and 1.04.
    /// </summary>
    public static Solid TyreStack(int count) =>
        Repeat(count, i => Torus(0.48f, 0.22f, Rubber).At(i % 2 * 0.08f, 0.22f + (i * 0.41f), 0));

    public static Solid Drum(Finish enamel) =>
    [
        Cylinder(0.45f, 1.25f, enamel, 14).Standing(),
        Cylinder(0.48f, 0.06f, enamel.Darker(0.25f), 14, 0).Row(3, y: 0.4f).At(0, 0.62f, 0),
        Cylinder(0.08f, 0.06f, Steel, 6, 0).At(0.2f, 1.27f, -0.1f),
    ];

    /// <summary>
    /// The ivory band's radius is 0.01 more than the bottle's, or it would be hidden inside.
    /// </summary>
    public static Solid GasBottle(Finish enamel) =>
    [
        Lathe(enamel, 10, (0.26f, 0), (0.26f, 1.3f), (0.2f, 1.5f), (0.07f, 1.6f)),
        Cylinder(0.07f, 0.2f, Brass, 6, 0).At(0, 1.68f, 0),
        Cylinder(0.27f, 0.2f, Ivory, 10, 0).At(0, 1, 0),
    ];

    /// <summary>
    /// The ivory band tapers with the cone and stays 0.008 outside it: at y 0.35 the cone's radius
    /// is about 0.157 and the band's 0.165.
    /// </summary>
    public static Solid TrafficCone() =>
    [
        Block(0.62f, 0.08f, 0.62f, Enamel(0xFF6B1F)).Standing(),
        Cone(0.24f, 0.8f, Enamel(0xFF6B1F), 10, 0.05f).Standing(),
        Cone(0.165f, 0.18f, Ivory, 10, 0.122f).Standing().At(0, 0.35f, 0),
    ];

    /// <summary>
    /// The spout starts at y 0.3, below the body's top at 0.34, so that the two join.
    /// </summary>
    private static Solid OilCan() =>
    [
        Lathe(Hazard, 8, (0.17f, 0), (0.17f, 0.22f), (0.05f, 0.34f)),
        Rod(new(0, 0.3f, 0), new(-0.22f, 0.58f, 0), 0.025f, Steel),
    ];
}
