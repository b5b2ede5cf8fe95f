namespace Sparkpit.Arenas;

/// <summary>The asset of an obstacle: its template, its attack, and the category by which patterns ask for it.</summary>
public class KTObstaclePartSO : KTPartSO
{
    [Authored] public int obstacleType;

    public int ObstacleType => obstacleType;
}
