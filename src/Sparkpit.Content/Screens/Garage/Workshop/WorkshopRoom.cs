/*
 * Lays out two bays side by side, a podium at x = 0 and a service pad at x = BayGap, before one
 * back wall, and bakes them into four static meshes. Prepare can force those meshes one by one
 * ahead of time; Build wraps them in entities and forces any still missing, so it also works
 * alone. The positions and sizes given out as properties come from the same constants as the
 * geometry, so robots placed by them stay on the stands.
 */
using Sparkpit.Content.Art;
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Content.Screens.WorkshopProps;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Screens;

/// <summary>The workshop's floor, back wall and furniture. The floor's top is at y = 0.</summary>
public static class WorkshopRoom
{
    /// <summary>
    /// The distance in x between the middles of the two bays. The floor, the wall and the ground
    /// collider are centred halfway, at x = 6, so they follow a change here, but their widths in
    /// plates and panels do not.
    /// </summary>
    private const float BayGap = 12;
    /// <summary>
    /// The wall group's z. Wall-hung props are set a little less than this, toward the camera.
    /// </summary>
    private const float WallZ = 6;
    /// <summary>
    /// Shared by the stands' geometry, the collider and the public positions, which have to agree
    /// or robots would float or sink.
    /// </summary>
    private const float StandHeight = 0.3f;
    /// <summary>
    /// The pitch of the floor plates. Each plate is drawn 0.07 smaller, and the dark sheet 0.03
    /// below shows through as the seams.
    /// </summary>
    private const float PlateSide = 2;

    /// <summary>The service pad's top inside its striped border, which every robot's wheels, tracks and legs stand on.</summary>
    private const float DeckWidth = 6.3f, DeckDepth = 6.2f, DeckCorner = 0.75f, Border = 0.3f;

    /// <summary>The podium's top, round whose edge its rim, lamp and bolts are set.</summary>
    private const float DiscRadius = 3.25f;

    /// <summary>
    /// Built on the first read of Value and then shared by every room that Build makes, so the
    /// meshes must not be changed through one room.
    /// </summary>
    private static readonly Lazy<Mesh> s_shell = new(() => Group(Floor(), Wall()).ToMesh(shade: 0));
    private static readonly Lazy<Mesh> s_stands = new(() => Group(PodiumDisc(), Pad().At(BayGap, 0, 0)).ToMesh(shade: 0));
    private static readonly Lazy<Mesh> s_showroom = new(() => Showroom().ToMesh(shade: 0));
    /// <summary>
    /// The shift to the second bay is baked into the vertices, so the entity itself stays at the
    /// origin like the other three.
    /// </summary>
    private static readonly Lazy<Mesh> s_serviceBay = new(() => ServiceBay().At(BayGap, 0, 0).ToMesh(shade: 0));

    /// <summary>The middle of the podium's top.</summary>
    public static Vector3 Podium => new(0, StandHeight, 0);

    /// <summary>The radius of the podium's top, which every robot's wheels, tracks and legs stand on, bosses' too.</summary>
    public static float PodiumRadius => DiscRadius;

    /// <summary>The middle of the service pad's top.</summary>
    public static Vector3 ServicePad => new(BayGap, StandHeight, 0);

    /// <summary>The service pad's top inside its border, round <see cref="ServicePad"/>: a width, a depth and the corners' radius.</summary>
    public static (float Width, float Depth, float Corner) ServiceDeck => (DeckWidth, DeckDepth, DeckCorner);

    /// <summary>
    /// Builds what <see cref="Build"/> needs that is not built yet, a part at a time, for a scene built in parts: its meshes,
    /// which are built once for all runs.
    /// </summary>
    public static IEnumerable<string> Prepare()
    {
        foreach (var (mesh, name) in new[] { (s_shell, "shell"), (s_stands, "stands"), (s_showroom, "showroom"), (s_serviceBay, "service bay") })
        {
            // Meshes that exist are passed over without a yield, so a second run reports no parts
            // and costs no frames.
            if (!mesh.IsValueCreated)
            {
                // Reading Value is what builds the mesh. The yield comes after it, so the caller
                // gets control back between two builds.
                _ = mesh.Value;
                yield return "workshop " + name;
            }
        }
    }

    /// <summary>
    /// Makes new entities at every call round the shared meshes, and leaves adding the room to a
    /// scene to the caller.
    /// </summary>
    public static Entity Build()
    {
        var room = new Entity("Workshop");
        room.AddChild("Shell").Add(new MeshRenderer { Mesh = s_shell.Value, CastsShadow = false });
        room.AddChild("Stands").Add(new MeshRenderer { Mesh = s_stands.Value });
        room.AddChild("Showroom").Add(new MeshRenderer { Mesh = s_showroom.Value });
        room.AddChild("Service bay").Add(new MeshRenderer { Mesh = s_serviceBay.Value });
        // One box serves both stands. It is 1 high with its middle at 0.3 - 0.5 = -0.2, so its top
        // is level with the stands and not with the floor; in x it runs from -12 to 24.
        room.AddChild(new Entity("Ground") { Layer = GameLayers.Ground, LocalPosition = new(BayGap / 2, StandHeight - 0.5f, 0) })
            .Add(new BoxCollider { Size = new(BayGap * 3, 1, BayGap) });
        return room;
    }

    private static Solid Floor()
    {
        // Plate i lies in column i % 15 and row i / 15, so plate 16 is at x -6, z 3. The columns
        // run from x -8 to 20, evenly about the middle of the two bays.
        const int Columns = 15, Rows = 12;
        // The index i * i % 7 % 3 gives a fixed, irregular-looking mix without random numbers: 0,
        // 1, 1, 2, 2, 1, 1 and then again. As 15 % 7 is 1, each row starts one step further on, so
        // the rows don't line up in stripes.
        Finish[] plates = [Matt(0x3B4778), Matt(0x364170), Matt(0x404D80)];
        return
        [
            Flat(Profile.Rect(44, 36), Matt(0x1C2345)).At(BayGap / 2, -0.03f, -5),
            Repeat(Columns * Rows, i => Flat(Profile.Rect(PlateSide - 0.07f, PlateSide - 0.07f), plates[i * i % 7 % 3])
                .At((i % Columns * PlateSide) - 8, 0, WallZ - 1 - (i / Columns * PlateSide))),
            Box(30, 0.02f, 0.4f, Hazard).Hazarded(Facing.Top, Profile.Rect(30, 0.4f), 0.3f).At(BayGap / 2, 0.01f, 3.9f),
            Flat(Profile.Chevron(1.5f, 0.5f, 0.3f), Matt(0x59679F)).Row(4, z: 0.8f).At(0, 0.01f, -5.8f),
        ];
    }

    /// <summary>
    /// Built about its own middle and moved as a whole at the end. The three pillars land at x -6,
    /// 6 and 18, so each bay sits midway between two of them.
    /// </summary>
    private static Solid Wall() => Group(
        Box(34, 12, 0.2f, Matt(0x232C55)).At(0, 6, 0.3f),
        Block(1.92f, 7, 0.2f, Matt(0x35509A), 0.05f).Row(16, x: 2).At(0, 4.9f, 0.1f),
        Box(34, 1.3f, 0.3f, Matt(0x28305C)).At(0, 0.65f, 0.05f),
        Box(34, 0.16f, 0.36f, Enamel(0xFF9A1F)).At(0, 1.36f, 0.05f),
        Cylinder(0.1f, 34, Copper, 8, 0).AlongX().At(0, 4.5f, -0.2f),
        Cylinder(0.16f, 0.2f, Iron, 8, 0).AlongX().Row(12, x: 2.6f).At(0, 4.5f, -0.2f),
        Pillar().Row(3, x: BayGap)).At(BayGap / 2, 0, WallZ);

    private static Solid Pillar() =>
    [
        Block(0.8f, 9, 0.7f, Iron).At(0, 4.5f, -0.2f),
        Block(0.95f, 1.5f, 0.85f, Hazard).Hazarded(Facing.Sides, Profile.Rect(0.95f, 1.3f), 0.22f).At(0, 0.75f, -0.2f),
    ];

    /// <summary>
    /// Layers stack from the floor to StandHeight, the lamp showing between the base and the top.
    /// The two flat shapes are raised by 0.004 and 0.008 so that they don't flicker against the
    /// surface below. The bolts sit at radius 3.07, between the inner circle's 2.9 and the edge at
    /// 3.25.
    /// </summary>
    private static Solid PodiumDisc() =>
    [
        Cylinder(DiscRadius + 0.2f, 0.16f, Frame, 44).Standing(),
        Cylinder(DiscRadius + 0.07f, 0.06f, CyanLamp, 44, 0).At(0, 0.19f, 0),
        Cylinder(DiscRadius, 0.1f, Iron, 44).At(0, StandHeight - 0.05f, 0),
        Flat(Profile.Circle(DiscRadius - 0.35f, 44), Matt(0x7686BC)).At(0, StandHeight + 0.004f, 0),
        Flat(Profile.Gear(DiscRadius - 0.65f, 0.28f, 16), Matt(0x8D9DD0)).At(0, StandHeight + 0.008f, 0),
        Bolt(0.08f).At(0, StandHeight, DiscRadius - 0.18f).Ring(18),
    ];

    private static Solid Pad()
    {
        // The border is added on both sides: 6.3 + 0.6 = 6.9 wide and 6.2 + 0.6 = 6.8 deep. The
        // deck proper keeps the size that ServiceDeck reports.
        var (width, depth) = (DeckWidth + (2 * Border), DeckDepth + (2 * Border));
        return
        [
            Plate(Profile.Rect(width, depth).Rounded(DeckCorner + Border - 0.05f), StandHeight, Hazard, 0.05f)
                .Hazarded(Facing.Top, Profile.Rect(width, depth), Border).Standing(),
            Flat(Profile.Rect(DeckWidth, DeckDepth).Rounded(DeckCorner), Matt(0x7686BC)).At(0, StandHeight + 0.012f, 0),
            Flat(Profile.Rect(DeckWidth - 1, 0.07f), Matt(0x66759F)).Row(9, z: 0.62f).At(0, StandHeight + 0.018f, 0),
            Box(0.9f, 0.1f, 0.06f, CyanLamp).Row(3, x: 1.4f).At(0, StandHeight / 2, -depth / 2),
        ];
    }

    /// <summary>
    /// Positions are about the podium's middle. Loose pieces must stay outside the podium's base,
    /// of radius 3.45; the nearest, the cone, is about 4.4 away. The spanner is pitched flat first
    /// and then yawed, which turns it on the floor.
    /// </summary>
    private static Solid Showroom() =>
    [
        Shutter().At(0, 0, WallZ - 0.2f),
        Emblem().At(0, 2.6f, WallZ - 0.5f),
        WallLamp().At(3.3f, 3.5f, WallZ - 0.1f).Mirrored(),
        ToolChest(Enamel(0xD8402F)).Yaw(-12).At(-3.4f, 0, 4.9f),
        TyreStack(3).At(3.7f, 0, 4.9f),
        Drum(Enamel(0x1F83F5)).At(4.7f, 0, 4.2f),
        TrafficCone().At(-3.3f, 0, 2.9f),
        Spanner().Pitch(90).Yaw(60).At(2.3f, 0.04f, -3.9f),
        Toolbox().Yaw(25).At(-2.9f, 0, -3.6f),
    ];

    /// <summary>
    /// Positions are about the bay's own middle, before the shift by BayGap, so x = -3.3 ends up at
    /// 8.7. The pegboard's foot is at y 1.7, which leaves 0.4 over the workbench's top.
    /// </summary>
    private static Solid ServiceBay() =>
    [
        Workbench().At(-0.3f, 0, 5.1f),
        Pegboard().At(-0.3f, 2.55f, WallZ - 0.1f),
        ToolChest(Enamel(0x1F83F5)).At(3.3f, 0, 5),
        GasBottle(Enamel(0x3DBE2B)).At(-3.3f, 0, 5.2f),
        GasBottle(Danger).At(-3.9f, 0, 4.9f),
        TyreStack(2).At(-4.3f, 0, 2.6f),
        Drum(Enamel(0xFF9A1F)).At(4.2f, 0, 2.8f),
        WallLamp().At(3.3f, 3.2f, WallZ - 0.1f).Mirrored(),
    ];
}
