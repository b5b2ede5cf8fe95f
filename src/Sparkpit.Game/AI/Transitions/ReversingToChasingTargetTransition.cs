namespace Sparkpit.AI;

/// <summary>Ends a reverse from anything but an opponent, and any reverse at the edge of the floor.</summary>
public class ReversingToChasingTargetTransition() : ReversingTransition(seconds: 0.5f)
{
    protected override bool Decide() => botController.Opponent is null
        ? IsTimeUp || StopIf(!botController.IsWayBackClear())
        : StopIf(botController.IsAnyGapDetected());
}
