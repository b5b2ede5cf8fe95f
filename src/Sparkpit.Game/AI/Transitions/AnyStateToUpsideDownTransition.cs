namespace Sparkpit.AI;

/// <summary>Fires when the robot lies helpless and has a flip left.</summary>
public class AnyStateToUpsideDownTransition : AIBotStateTransition
{
    private UpsideDownState upsideDownState = null!;

    public override void InitializeTransition(AIBotState origin, AIBotController controller)
    {
        base.InitializeTransition(origin, controller);
        upsideDownState = GetTargetStateAsType<UpsideDownState>()!;
    }

    protected override bool Decide() => Car.IsUpsideDown() && upsideDownState.IsAbleToFlip();
}
