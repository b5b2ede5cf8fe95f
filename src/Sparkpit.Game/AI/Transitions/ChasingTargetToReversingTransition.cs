namespace Sparkpit.AI;

/// <summary>Fires when the bot is stuck and can back out.</summary>
public class ChasingTargetToReversingTransition : AIBotStateTransition
{
    private const float StuckDistance = 0.2f;

    protected override bool Decide() =>
        Car.IsStandstill()
        && Vector3.Distance(Car.PreviousOneSecPosition, botController.Position) < StuckDistance
        && botController.IsWayBackClear();
}
