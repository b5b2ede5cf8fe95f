using Sparkpit.Arenas;

namespace Sparkpit.DevTools;

/// <summary>At each press of R, heals and rebuilds every robot of the stage.</summary>
public sealed class ResetRobot : Component
{
    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.R))
        {
            foreach (var robot in KTFightingStage.Instance.GetAllRobots() ?? [])
            {
                robot.Health = robot.MaxHealth;
                robot.BuildRobot(isInit: false, keepPosition: false);
            }
        }
    }
}
