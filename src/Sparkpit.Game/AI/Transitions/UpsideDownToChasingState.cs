namespace Sparkpit.AI;

/// <summary>Fires when the robot is moving or upright again, or has no flip left.</summary>
public class UpsideDownToChasingState : AIBotStateTransition
{
    private UpsideDownState upsideDownState = null!;

    public override void InitializeTransition(AIBotState origin, AIBotController controller)
    {
        base.InitializeTransition(origin, controller);
        upsideDownState = GetOriginStateAsType<UpsideDownState>()!;
    }

    protected override bool Decide() => !Car.IsUpsideDown() || !upsideDownState.IsAbleToFlip();
}
