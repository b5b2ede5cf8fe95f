/*
 * Decides each frame whether to leave the fight. Losing the opponent fires at once; otherwise the
 * bot must have been behind on health for long enough, win a random draw and find a booster it can
 * reach. Only then are the target and radar changed.
 */
using Sparkpit.Arenas;

namespace Sparkpit.AI;

/// <summary>Fires when the opponent gets away, or when the bot is losing and breaks off to fetch a booster.</summary>
public class AttackingTargetToChasingTargetTransition : AttackingTransition
{
    private static readonly PvPBoosterType[] s_mostWantedFirst = [PvPBoosterType.Hp, PvPBoosterType.Atk, PvPBoosterType.Speed];

    [Authored] public float disableRadarDuration = 5;
    [Authored] public float timeToCollectBoosterOrRunAwayThreshold = 2;

    protected override bool Decide()
    {
        if (attackingTargetState.IsTargetOutOfAttackRange())
        {
            return true;
        }

        // The opponent cannot be null here, as the range check above already returns true without
        // one.
        if (botController.Opponent!.ChassisInstance!.CarPhysics.IsUpsideDown()
            || attackingTargetState.TotalTimeMyHpPercentageLowerThanOpponent <= timeToCollectBoosterOrRunAwayThreshold)
        {
            return false;
        }

        var chance = botController.AIProfile?.CollectBoosterWhenLowHpProbability
            ?? KT_AIProfile.DefaultCollectBoosterWhenLowHpProbability;
        if (Rng.Value > chance)
        {
            // A lost draw restarts the clock, so the next draw comes only after more than the
            // threshold of losing again. Without this it would be repeated every frame and soon
            // succeed.
            attackingTargetState.TotalTimeMyHpPercentageLowerThanOpponent = 0;
            return false;
        }

        if (FindBooster() is not { } booster)
        {
            return false;
        }

        RunFor(booster);
        return true;
    }

    /// <summary>Of those in reach, the nearest of the most wanted kind.</summary>
    private Booster? FindBooster()
    {
        if (!KTFightingStage.HasInstance
            || !KTFightingStage.Instance.GetAllNavigationPoints().TryGetValue(PointType.CollectablePoint, out var points))
        {
            return null;
        }

        Booster? best = null;
        // Starts behind any real rank, so the first available booster within reach is taken.
        var bestRank = (int.MaxValue, 0f);
        foreach (var point in points)
        {
            if (point is not Booster booster || !booster.IsAvailable())
            {
                continue;
            }

            var distance = Vector3.Distance(botController.Position, booster.GetTargetPoint());
            // Kind is compared before distance: an Hp booster 30 away, ranked (0, 30), beats an
            // Atk booster 5 away, ranked (1, 5).
            var rank = (Array.IndexOf(s_mostWantedFirst, booster.GetBoosterType()), distance);
            // Reach is tested last, so only for boosters that would beat the best so far.
            if (rank.CompareTo(bestRank) < 0 && botController.IsAbleToReach(booster))
            {
                (best, bestRank) = (booster, rank);
            }
        }

        return best;
    }

    /// <summary>With its radar off the bot is not drawn back into the fight on the way.</summary>
    private void RunFor(Booster booster)
    {
        botController.RadarDetector.DisableInDuration(disableRadarDuration);
        botController.Target = booster;
        OnNextReached(point =>
        {
            // Reaching the booster turns the radar on before its time is up; reaching another
            // point leaves it to the timer.
            if (point == booster)
            {
                botController.RadarDetector.IsEnabled = true;
            }
        });
    }
}
