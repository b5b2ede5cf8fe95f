namespace Sparkpit.AI;

/// <summary>A way out of the attack that decides on the attacking state's clocks.</summary>
public abstract class AttackingTransition : AIBotStateTransition
{
    protected AttackingTargetState attackingTargetState = null!;

    public override void InitializeTransition(AIBotState origin, AIBotController controller)
    {
        base.InitializeTransition(origin, controller);
        attackingTargetState = GetOriginStateAsType<AttackingTargetState>()!;
    }

    /// <summary>Calls back once, when the bot next reaches anything at all.</summary>
    protected void OnNextReached(Action<INavigationPoint> callback)
    {
        botController.onTargetReached += Once;

        void Once(INavigationPoint point)
        {
            botController.onTargetReached -= Once;
            callback(point);
        }
    }
}
