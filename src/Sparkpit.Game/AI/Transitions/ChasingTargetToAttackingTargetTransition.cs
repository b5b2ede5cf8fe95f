/*
 * Moves the bot from chase to attack by three routes, tried in order: the opponent is reached,
 * somebody has just hurt the bot, or nothing has happened for a while and the radar finds a robot.
 * The last two go through TryTurnOn, which replaces the controller's target before Decide returns
 * true, so the attack starts on the new target.
 */
namespace Sparkpit.AI;

/// <summary>
/// Fires on reaching the opponent. It also turns the bot on whoever has just hit it and, after a lull, on any robot in sight.
/// </summary>
public class ChasingTargetToAttackingTargetTransition : AIBotStateTransition
{
    [Authored] public float maxTimeDealDamage = 0.25f;
    [Authored] public float maxTimeNotCauseOrDealDamage = 2;

    private ChasingTargetState chasingTargetState = null!;

    public override void InitializeTransition(AIBotState origin, AIBotController controller)
    {
        base.InitializeTransition(origin, controller);
        chasingTargetState = GetOriginStateAsType<ChasingTargetState>()!;
    }

    protected override bool Decide()
    {
        if (botController.Opponent is { } opponent && chasingTargetState.IsReachTarget())
        {
            botController.NotifyEventTargetReached(opponent);
            return true;
        }

        var (radar, sinceHurt) = (botController.RadarDetector, Time.Now - Robot.LastTimeReceiveDamage);
        if (radar.IsEnabled && sinceHurt < maxTimeDealDamage && !Robot.IsDead && TryTurnOn(Robot.LastRobotCauseDamageToMe))
        {
            return true;
        }

        // The smaller of the two times must pass, so both hurting and being hurt must lie at least
        // 2 seconds back. Hurt 5 seconds ago but dealing damage 1 second ago gives 1, and no scan
        // is made.
        return Math.Min(sinceHurt, Time.Now - Robot.LastTimeCauseDamage) >= maxTimeNotCauseOrDealDamage
            && radar.TryScanRobotInDetectArea(out var nearest)
            && TryTurnOn(nearest);
    }

    private bool TryTurnOn(INavigationPoint? robot)
    {
        // The present target is refused, so being hit by it does not start the attack early; that
        // is left to IsReachTarget.
        if (!robot.Exists() || robot == botController.Target)
        {
            return false;
        }

        botController.Target = robot;
        return true;
    }
}
