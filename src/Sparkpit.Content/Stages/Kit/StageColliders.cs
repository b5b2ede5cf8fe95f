namespace Sparkpit.Content.Stages;

/// <summary>
/// The solid side of a stage. Walls reach far above what is drawn, so that no robot is thrown out or onto one. A wall's box
/// in the search tree spans its whole extent along the world's axes, so a slanted side is built of short overlapping pieces,
/// whose boxes reach only a little way into the stage: that spares every tyre ray and overlap in the middle from them.
/// </summary>
internal static class StageColliders
{
    public const float BarricadeWidth = 2;

    /// <summary>The sides of a pit are the floor's, so they reach this far down, to whatever lies at its bottom.</summary>
    public const float FloorThickness = 10;

    private const float WallHeight = 60;

    /// <summary>Pieces of a slanted wall overlap by far more than a robot ever sinks into one, so no seam is felt.</summary>
    private const float LongestSlantedPiece = 6, PieceOverlap = 1;

    private static readonly int[] s_deckFaces =
        [0, 2, 1, 0, 3, 2, 4, 0, 1, 4, 1, 5, 5, 1, 2, 5, 2, 6, 6, 2, 3, 6, 3, 7, 7, 3, 0, 7, 0, 4];

    public static void AddTo(Entity ground, StagePlan plan)
    {
        // The floor is made of boxes, which wheels read fastest and most exactly. The walls cover what sticks out of the outline,
        // so that no floor is left beyond them for bots to make their way to.
        var middle = (plan.Outline.Min + plan.Outline.Max) / 2;
        var slab = Patch.Rect(plan.Outline.Size.X + 1, plan.Outline.Size.Y + 1).At(new Spot(middle.X, middle.Y));
        plan.WithoutPits(slab).ForEach(piece => Floor(ground, Spot.Middle).Add(Under(piece)));
        foreach (var (spot, length) in plan.Outline.Edges)
        {
            var depth = 2 + slab.Corners.Max(corner => Vector2.Dot(spot.Point - corner, spot.Moved(0, 1).Point - spot.Point));
            WallAlong(ground, spot, length + (2 * depth), depth);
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
    }

    private static void WallAlong(Entity ground, Spot side, float length, float depth)
    {
        var (sin, cos) = MathF.SinCos(side.Yaw * Maths.Deg2Rad);
        var pieces = Math.Min(Math.Abs(sin), Math.Abs(cos)) > 0.01f ? (int)MathF.Ceiling(length / LongestSlantedPiece) : 1;
        var step = length / pieces;
        for (var i = 0; i < pieces; i++)
        {
            var size = step + (pieces > 1 ? PieceOverlap : 0);
            Wall(ground, side.Moved((-length / 2) + ((i + 0.5f) * step), -depth / 2))
                .Add(new BoxCollider { Size = new Vector3(size, WallHeight, depth) });
        }
    }

    private static BoxCollider Under(Patch area) => new()
    {
        Center = new Vector3(area.Middle.X, -FloorThickness / 2, area.Middle.Y),
        Size = new Vector3(area.Size.X, FloorThickness, area.Size.Y),
    };

    private static Entity Floor(Entity ground, Spot spot) =>
        new Entity("Floor").AsGround().StandOn(ground, spot);

    private static Entity Wall(Entity ground, Spot spot) =>
        new Entity("Wall").AsWall().StandOn(ground, spot, (WallHeight / 2) - FloorThickness);
}
