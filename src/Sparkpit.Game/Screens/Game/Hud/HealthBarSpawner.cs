using Sparkpit.Robots;

namespace Sparkpit.Screens;

/// <summary>Gives each fighting robot one health bar, which it keeps when it is rebuilt.</summary>
public class HealthBarSpawner : BusListener
{
    [Authored] public Template<HealthBar> healthBarPrefab = null!;
    [Authored] public bool isShowFlag = true;

    private readonly Dictionary<KTRobot, HealthBar> healthBarBindData = [];

    protected override void OnWake() => Listen(RobotStatusEventCode.OnModelSpawned, BindBar);

    private void BindBar(object[] parameters)
    {
        if (parameters is not [KTRobot { IsPreview: false } robot, Entity body, ..])
        {
            return;
        }

        if (healthBarBindData.GetValueOrDefault(robot).OrNull() is not { } bar)
        {
            // A wreck whose bar has gone would never lose a new one.
            if (healthBarBindData.Remove(robot) && robot.IsDead)
            {
                return;
            }

            bar = healthBarBindData[robot] = healthBarPrefab.Instantiate(Entity);
            bar.playerFlagIcon.Entity.Active = isShowFlag;
        }

        bar.Competitor = robot;
        bar.robotTransform = body;
    }
}
