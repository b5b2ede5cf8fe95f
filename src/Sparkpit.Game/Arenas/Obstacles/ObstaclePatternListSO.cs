using Sparkpit.PvP;

namespace Sparkpit.Arenas;

/// <summary>The ways in which a stage's marked positions may be filled with obstacles, for duels and for larger fights.</summary>
public class ObstaclePatternListSO : Asset
{
    [Authored] public ModeVariable currentChosenModeVariable = null!;
    [Authored] public List<KTObstaclePattern> ObstaclePatternsNormalMode = [];
    [Authored] public List<KTObstaclePattern> ObstaclePatternsBattleMode = [];

    public KTObstaclePattern? GetRandomPattern() => KTExtensionMethods.GetRandom(
        currentChosenModeVariable.value == Mode.Normal ? ObstaclePatternsNormalMode : ObstaclePatternsBattleMode);

    public class KTObstaclePattern
    {
        [Authored] public List<ObstaclePosition> ObstaclePositions = [];
    }

    public readonly record struct ObstaclePosition(int Type, int PositionIndex);
}
