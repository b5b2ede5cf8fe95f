namespace Sparkpit.AI;

/// <summary>Fires when the opponent is gone.</summary>
public class AttackingTargetToLookingForTargetTransition : AIBotStateTransition
{
    protected override bool Decide() => !botController.IsTargetAvailable;
}
