namespace Sparkpit.AI;

/// <summary>Fires when the target is gone, is reached and is no robot, or has long been without a path.</summary>
public class ChasingTargetToLookingForTargetTransition : AIBotStateTransition
{
    [Authored] public float maxUnreachableTimeToFindNewTarget = 4;

    private ChasingTargetState chasingTargetState = null!;

    public override void InitializeTransition(AIBotState origin, AIBotController controller)
    {
        base.InitializeTransition(origin, controller);
        chasingTargetState = GetOriginStateAsType<ChasingTargetState>()!;
    }

    protected override bool Decide()
    {
        // A booster is gone the moment that it is reached, so arrival is looked at first, or it would never be announced.
        if (botController.Opponent is null && botController.Target.Exists() && chasingTargetState.IsReachTarget())
        {
            botController.NotifyEventTargetReached(botController.Target);
            return true;
        }

        return !botController.IsTargetAvailable
            || botController.TotalTimeNotFindPathToTarget >= maxUnreachableTimeToFindNewTarget;
    }
}
