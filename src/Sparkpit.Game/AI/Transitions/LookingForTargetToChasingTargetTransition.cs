namespace Sparkpit.AI;

/// <summary>Fires once a target is chosen.</summary>
public class LookingForTargetToChasingTargetTransition : AIBotStateTransition
{
    protected override bool Decide() => botController.Target is not null;
}
