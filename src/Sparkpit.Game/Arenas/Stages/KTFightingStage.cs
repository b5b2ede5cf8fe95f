using Sparkpit.AI;
using Sparkpit.Robots;

namespace Sparkpit.Arenas;

/// <summary>The root of an arena floor: where the game finds its spawn points, its robots and the bots' targets.</summary>
public class KTFightingStage : Singleton<KTFightingStage>
{
    [Authored] public Sprite thumbnail = null!;
    [Authored] public Entity[] contestantSpawnPoints = [];
    [Authored] public NormalPointGenerator normalPointGenerator = new();

    private Dictionary<PointType, List<INavigationPoint>>? navigationPointDictionary;
    private NormalPointPool? normalPointPool;

    /// <summary>Those present once every robot had its stats; null until then.</summary>
    public KTRobot[]? robots { get; private set; }

    public Sprite GetThumbnail() => thumbnail;

    public Entity[] GetContestantSpawnPoints() => contestantSpawnPoints;

    public KTRobot[]? GetAllRobots() => robots;

    /// <summary>Gathered at the first request and never refreshed. A kind without points has no entry.</summary>
    public Dictionary<PointType, List<INavigationPoint>> GetAllNavigationPoints() => navigationPointDictionary ??=
        Entity.Scene!.Roots
            .Where(root => root.Active)
            .SelectMany(root => root.GetAllInChildren<INavigationPoint>())
            .GroupBy(point => point.GetPointType())
            .ToDictionary(kind => kind.Key, kind => kind.ToList());

    public NormalPointPool GetNormalPointPool() => normalPointPool ??= new(normalPointGenerator.PointContainer);

    protected override void OnStart()
    {
        // A template is built dormant, where there is no ground to probe, so its waypoints are laid on first arrival.
        if (normalPointGenerator.Points.Count == 0)
        {
            normalPointGenerator.GenerateNormalPoints();
        }

        StartRoutine(AwaitRobots());
    }

    private IEnumerator<Wait> AwaitRobots()
    {
        yield return Wait.Until(() => Scenes.FindAll<KTRobot>().TrueForAll(robot => robot.robotStats is not null));
        robots = [.. Scenes.FindAll<KTRobot>()];
        normalPointPool = new(normalPointGenerator.PointContainer);
    }
}
