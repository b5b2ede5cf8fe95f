namespace Sparkpit.AI;

/// <summary>Fires, by the profile's chance, when the bot has long fought with its back to a wall or an edge.</summary>
public class AttackingTargetToGettingOutDangerousZoneTransition : AttackingTransition
{
    protected override bool Decide()
    {
        var (attack, profile) = (attackingTargetState, botController.AIProfile);
        var chance = profile?.AvoidWallBehindProbability ?? 1;
        attack.DeltaTime += Time.Delta;
        if (!botController.IsMyTurnToCheckDanger || chance <= 0)
        {
            return false;
        }

        if (botController.Danger.TryFindEscape(AIBotController.VectorBehindAngles, out _))
        {
            attack.TotalTimeInDangerousZone += attack.DeltaTime;
            attack.DeltaTime = 0;
            if (attack.TotalTimeInDangerousZone < (profile?.MaxTimeStayingInDangerousZone ?? 1))
            {
                return false;
            }

            if (Rng.Value < chance)
            {
                return true;
            }
        }

        attack.TotalTimeInDangerousZone = 0;
        return false;
    }
}
