namespace Sparkpit.Content.Stages;

/// <summary>What stands where on a stage. Each method adds one thing at every spot given, and returns the plan.</summary>
internal sealed class StagePlan(Patch outline)
{
    public Patch Outline => outline;

    public List<Spot> StartSpots { get; } = [];

    public List<Patch> Pits { get; } = [];

    public List<Rise> Rises { get; } = [];

    public List<(Spot Spot, float Length)> Barricades { get; } = [];

    public List<(Spot Spot, float Radius)> Pillars { get; } = [];

    public List<(Spot Spot, float Height, Func<Entity> Make)> Features { get; } = [];

    public bool HasSunburst { get; private set; }

    /// <summary>The first is the player's. Robots start facing the middle.</summary>
    public StagePlan Starts(params Spot[] spots) => Add(StartSpots, spots, spot => spot.FacingMiddle());

    /// <summary>
    /// Where a match's random obstacles may stand: two facing pairs of places, each with 3.5 m clear around it.
    /// </summary>
    public StagePlan RandomObstacles(int arena, Spot[] spots) =>
        Across(() => ObstacleSets.Spawner(arena, [.. spots.Select(spot => (spot.X, spot.Z, spot.Yaw))]));

    /// <summary>A deadly hole, square to the stage, filled with whatever the look floods its pits with.</summary>
    public StagePlan Pit(float width, float length, params Spot[] spots) =>
        Add(Pits, spots, spot => Patch.Rect(width, length).At(spot with { Yaw = 0 }));

    public StagePlan Deck(float width, float length, float height, Sides ramps, params Spot[] spots) =>
        Add(Rises, spots, spot => new Rise(spot, new Vector2(width, length), height, ramps));

    /// <summary>An inner wall that runs from its spot's left to its right.</summary>
    public StagePlan Barricade(float length, params Spot[] spots) => Add(Barricades, spots, spot => (spot, length));

    public StagePlan Pillar(float radius, params Spot[] spots) => Add(Pillars, spots, spot => (spot, radius));

    /// <summary>A ground, pad, booster, prop or hazard, on the floor or on top of a deck that was added before.</summary>
    public StagePlan Put(Func<Entity> feature, params Spot[] spots) =>
        Add(Features, spots, spot => (spot, HeightAt(spot), feature));

    /// <summary>A feature that places its own pieces, measuring from the middle of the floor.</summary>
    public StagePlan Across(Func<Entity> feature) => Add(Features, [Spot.Middle], spot => (spot, 0f, feature));

    /// <summary>Paints dark rays out from the middle: the mark of a boss's own floor.</summary>
    public StagePlan Sunburst()
    {
        HasSunburst = true;
        return this;
    }

    public float HeightAt(Spot spot) => Rises.Find(rise => rise.HasOnTop(spot.Point))?.Height ?? 0;

    /// <summary>What the pits leave of an area, in convex pieces.</summary>
    public List<Patch> WithoutPits(Patch area) =>
        Pits.Aggregate(new List<Patch> { area }, (pieces, pit) => [.. pieces.SelectMany(piece => piece.Without(pit))]);

    private StagePlan Add<T>(List<T> list, Spot[] spots, Func<Spot, T> make)
    {
        list.AddRange(spots.Select(make));
        return this;
    }
}
