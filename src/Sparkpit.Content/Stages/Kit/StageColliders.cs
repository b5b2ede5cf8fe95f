using Sparkpit.Arenas;

namespace Sparkpit.Content.Stages;

/// <summary>The solid side of a stage. Walls reach far above what is drawn, so that no robot is thrown out or onto one.</summary>
internal static class StageColliders
{
    public const float BarricadeWidth = 2;
    public const float PitDepth = 2.6f;

    private const float WallHeight = 60, FloorThickness = 4;
    private const float DeadlyDepth = 0.9f;

    private static readonly int[] s_deckFaces = [0, 2, 1, 0, 3, 2, 4, 0, 1, 4, 1, 5, 5, 1, 2, 5, 2, 6, 6, 2, 3, 6, 3, 7, 7, 3, 0, 7, 0, 4];

    public static void AddTo(Entity ground, StagePlan plan)
    {
        // The floor is made of boxes, which wheels read fastest and most exactly. The walls cover what sticks out of the outline.
        var middle = (plan.Outline.Min + plan.Outline.Max) / 2;
        var slab = Patch.Rect(plan.Outline.Size.X + 1, plan.Outline.Size.Y + 1).At(new Spot(middle.X, middle.Y));
        plan.WithoutPits(slab).ForEach(piece => Floor(ground, Spot.Middle).Add(Under(piece, 0, FloorThickness)));
        foreach (var (spot, length) in plan.Outline.Edges)
        {
            var depth = 2 + slab.Corners.Max(corner => Vector2.Dot(spot.Point - corner, spot.Moved(0, 1).Point - spot.Point));
            Wall(ground, spot.Moved(0, -depth / 2)).Add(new BoxCollider { Size = new(length + (2 * depth), WallHeight, depth) });
        }

        foreach (var (spot, length) in plan.Barricades)
        {
            Wall(ground, spot).Add(new BoxCollider { Size = new Vector3(length, WallHeight, BarricadeWidth) });
        }

        foreach (var (spot, radius) in plan.Pillars)
        {
            Wall(ground, spot).Add(new CapsuleCollider { Radius = radius, Height = WallHeight });
        }

        foreach (var rise in plan.Rises)
        {
            Floor(ground, rise.Spot)
                .Add(new MeshCollider { Vertices = [.. rise.Top, .. rise.Foot], Indices = s_deckFaces, Convex = true });
        }

        plan.Pits.ForEach(pit => AddPit(ground, pit));
    }

    private static void AddPit(Entity ground, Patch pit)
    {
        var flood = ground.AddChild("Pit");
        flood.Layer = Layers.IgnoreRaycast;
        flood.Add(Under(pit, -DeadlyDepth, PitDepth)).IsTrigger = true;
        flood.Add(new LavaPlane());

        // Wrecks come to rest on a bed that wheels and bots' rays do not see.
        var bed = ground.AddChild("Pit bed");
        bed.Layer = Layers.IgnoreRaycast;
        bed.Add(Under(pit, -PitDepth, FloorThickness));
    }

    private static BoxCollider Under(Patch area, float top, float thickness) => new()
    {
        Center = new Vector3(area.Middle.X, top - (thickness / 2), area.Middle.Y),
        Size = new Vector3(area.Size.X, thickness, area.Size.Y),
    };

    private static Entity Floor(Entity ground, Spot spot) =>
        new Entity("Floor") { Layer = GameLayers.Ground, Tag = GameTags.Ground }.StandOn(ground, spot);

    private static Entity Wall(Entity ground, Spot spot) =>
        new Entity("Wall") { Layer = GameLayers.Wall, Tag = GameTags.Wall }.StandOn(ground, spot, (WallHeight / 2) - FloorThickness);
}
