/*
 * Returns the bot to the attack once it has spent long enough in safety, or once the opponent is
 * distant and out of attack range. It reads the clock of the state being left and the range test
 * of the state being entered, so InitializeTransition must fetch both before Decide runs.
 */
namespace Sparkpit.AI;

/// <summary>Fires when the bot has been safe for a moment, or the opponent is far away.</summary>
public class GettingOutDangerousZoneToAttackingTargetTransition : AIBotStateTransition
{
    private const float FarAway = 15;

    [Authored] public float maxTimeBackToAttack = 0.25f;

    private GettingOutDangerousZoneState getOutDangerousZoneState = null!;
    private AttackingTargetState attackingState = null!;

    public override void InitializeTransition(AIBotState origin, AIBotController controller)
    {
        base.InitializeTransition(origin, controller);
        getOutDangerousZoneState = GetOriginStateAsType<GettingOutDangerousZoneState>()!;
        attackingState = GetTargetStateAsType<AttackingTargetState>()!;
    }

    /// <summary>
    /// Distance alone is not enough: beyond 15 units the attacking state must also find the target
    /// out of range. This half needs a target, and is skipped when the safe time suffices.
    /// </summary>
    protected override bool Decide() =>
        getOutDangerousZoneState.GetTotalTimeInSafeZone() >= maxTimeBackToAttack
        || (Vector3.Distance(botController.Position, botController.Target!.GetTargetPoint()) >= FarAway
            && attackingState.IsTargetOutOfAttackRange());
}
