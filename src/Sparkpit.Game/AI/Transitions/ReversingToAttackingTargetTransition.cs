namespace Sparkpit.AI;

/// <summary>Ends a reverse from an opponent.</summary>
public class ReversingToAttackingTargetTransition() : ReversingTransition(seconds: 1)
{
    protected override bool Decide() =>
        botController.Opponent is not null && (IsTimeUp || StopIf(!botController.IsWayBackClear()));
}
