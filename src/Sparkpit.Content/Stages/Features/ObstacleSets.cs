using Sparkpit.Arenas;
using Sparkpit.Content.Matches;

namespace Sparkpit.Content.Stages;

/// <summary>The obstacles' assets, and the patterns in which they turn up at random.</summary>
public static class ObstacleSets
{
    /// <summary>How many positions the patterns address.</summary>
    public const int Positions = 4;

    private const int Trap = 0;
    private const int Machine = 1;

    /// <summary>
    /// The damage is that of one hit in the first arena. The id is what saves know the obstacle by, after "obstacle." and
    /// before the arena's number: never change it.
    /// </summary>
    private static readonly Dictionary<ObstacleKind, Row> s_rows = new()
    {
        [ObstacleKind.Saw] = new("Saw", Machine, FirstArena: 1, Damage: 3, arena => Obstacles.Saw(arena: arena)),
        [ObstacleKind.Spikes] = new("Spikes", Trap, FirstArena: 1, Damage: 10, arena => Obstacles.Spikes(arena: arena)),
        [ObstacleKind.Bar] = new("Bar", Machine, FirstArena: 2, Damage: 6, arena => Obstacles.Bar(arena: arena)),
        [ObstacleKind.Ram] = new("Ram", Machine, FirstArena: 3, Damage: 11, arena => Obstacles.Ram(length: 7, arena: arena)),
        [ObstacleKind.Flamer] =
            new("Flamer", Trap, FirstArena: 5, Damage: 2.5f, arena => Obstacles.Flamer(reach: 3, arena: arena)),
    };

    public static IEnumerable<KTObstaclePartSO> ObstacleAssets =>
        ArenaNumbers.SelectMany(arena => s_rows.Keys.Select(kind => Asset(kind, arena)));

    public static IEnumerable<ObstacleListSO> ObstacleLists => ArenaNumbers.Select(List);

    /// <summary>Positions 0 and 1 face each other, as do 2 and 3, and every pattern treats both of a pair alike.</summary>
    public static ObstaclePatternListSO ObstaclePatterns => Assets.Define<ObstaclePatternListSO>(patterns =>
    {
        patterns.currentChosenModeVariable = ArenaTable.ChosenMode;
        patterns.ObstaclePatternsNormalMode = [Pairs(Trap, null), Pairs(Machine, null), Pairs(null, Trap), Pairs(null, Machine)];
        patterns.ObstaclePatternsBattleMode =
            [Pairs(Trap, Machine), Pairs(Machine, Trap), Pairs(Machine, null), Pairs(Trap, Trap)];
    });

    private static IEnumerable<int> ArenaNumbers => Enumerable.Range(1, FeatureRig.ArenaCount);

    /// <summary>
    /// Fills some of four places with obstacles, from the player's third match on. Each needs a clear circle 7 across.
    /// List them as two facing pairs.
    /// </summary>
    public static Entity Spawner(int arena, params (float X, float Z, float Yaw)[] places)
    {
        var root = new Entity("Random obstacles");
        root.Add(new PvPStageObstacleSpawner
        {
            totalPlayedMatches = ArenaTable.MatchesPlayed,
            obstacleListSO = List(arena),
            obstaclePatternListSO = ObstaclePatterns,
            obstaclePositions = [.. places.Select(place => root.AddChild("Position").At(place.X, place.Z, place.Yaw))],
        });
        return root;
    }

    internal static KTObstaclePartSO Asset(ObstacleKind kind, int arena) =>
        Assets.Define<KTObstaclePartSO>($"{kind} {arena}", part => Fill(part, kind, arena));

    private static void Fill(KTObstaclePartSO part, ObstacleKind kind, int arena)
    {
        var row = s_rows[kind];
        (part.m_guid, part.obstacleType, part.stats.damagePerHitRatio) = ($"obstacle.{row.Id}.{arena}", row.Type, 1);
        part.upgradePath = new BaseUpgradePath { hpUpgradeSteps = [0], attackUpgradeSteps = [(int)row.Damage.InArena(arena)] };
        part.AddModule(
            new KTMonoPrefabItemModule { partModelPrefab = Template.Define($"{part.Name} rig", () => row.Build(arena)) });
    }

    private static ObstacleListSO List(int arena) => Assets.Define<ObstacleListSO>($"Obstacles {arena}", list =>
        list.m_InitialValue = [.. s_rows.Where(row => row.Value.FirstArena <= arena).Select(row => Asset(row.Key, arena))]);

    private static ObstaclePatternListSO.KTObstaclePattern Pairs(params int?[] types) => new()
    {
        ObstaclePositions =
        [
            .. Enumerable.Range(0, Positions).Where(position => types[position / 2] is not null)
                .Select(position => new ObstaclePatternListSO.ObstaclePosition(types[position / 2]!.Value, position)),
        ],
    };

    private sealed record Row(string Id, int Type, int FirstArena, float Damage, Func<int, Entity> Build);
}
