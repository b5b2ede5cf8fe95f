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
        if (!botController.IsTargetAvailable)
        {
            return true;
        }

        if (botController.Opponent is null && chasingTargetState.IsReachTarget())
        {
            botController.NotifyEventTargetReached(botController.Target!);
            return true;
        }

        return botController.TotalTimeNotFindPathToTarget >= maxUnreachableTimeToFindNewTarget;
    }
}
