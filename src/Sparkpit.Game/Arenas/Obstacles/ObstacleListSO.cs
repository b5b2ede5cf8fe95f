namespace Sparkpit.Arenas;

/// <summary>The obstacles that patterns draw from.</summary>
public class ObstacleListSO : ListVariable<KTObstaclePartSO>
{
    public KTObstaclePartSO? GetRandomObstacle(int type) =>
        KTExtensionMethods.GetRandom(value, obstacle => obstacle.ObstacleType == type);
}
