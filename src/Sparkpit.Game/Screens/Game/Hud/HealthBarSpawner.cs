using Sparkpit.Robots;

namespace Sparkpit.Screens;

/// <summary>Gives each fighting robot one health bar, which it keeps when it is rebuilt.</summary>
public class HealthBarSpawner : BusListener
{
    [Authored] public Template<HealthBar> healthBarPrefab = null!;
    [Authored] public bool isShowFlag = true;

    private readonly Dictionary<KTRobot, HealthBar> healthBarBindData = [];

    protected override void OnWake() => Listen(RobotStatusEventCode.OnModelSpawned, BindBar);

    /// <summary>
    /// Where names have no room for all near their robots, the one of the foe nearest the player's robot, which the player
    /// fights, keeps its place first, and then the player's own.
    /// </summary>
    protected override void OnLateUpdate()
    {
        var (own, nearest, best) = ((KTRobot?)null, (KTRobot?)null, float.MaxValue);
        foreach (var robot in healthBarBindData.Keys)
        {
            if (robot.Exists() && robot.IsLocal && !robot.IsDead)
            {
                own = robot;
            }
        }

        foreach (var robot in healthBarBindData.Keys)
        {
            if (own is not null && robot.Exists() && !robot.IsLocal && !robot.IsDead
                && Vector3.Distance(robot.GetTargetPoint(), own.GetTargetPoint()) is var apart && apart < best)
            {
                (nearest, best) = (robot, apart);
            }
        }

        foreach (var (robot, bar) in healthBarBindData)
        {
            if (bar.OrNull()?.Entity.Get<WorldLabel>() is { } label)
            {
                label.Precedence = robot == nearest ? 2 : robot == own ? 1 : 0;
            }
        }
    }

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
