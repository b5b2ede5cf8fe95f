/*
 * Decides when the bot breaks off an attack. Decide tries the fruitless attack first, then the
 * opponent's facing, where TryMakeForFlankOf picks a point beside the opponent and makes it the
 * bot's target. That second route has already retargeted the bot and switched off its radar for a
 * while when it returns true, so it must stay last in its chain of conditions.
 */
using Sparkpit.Arenas;
using Sparkpit.Robots;

namespace Sparkpit.AI;

/// <summary>
/// Fires when the attack has long done no damage, or when the bot is stuck in the opponent's face and makes for its flank.
/// </summary>
public class AttackingTargetToReversingTransition : AttackingTransition
{
    [Authored] public float notCauseDamageDurationThreshold = 4;
    [Authored] public float disableRadarDuration = 5;

    /// <summary>Degrees to either side of the opponent's heading that count as its front.</summary>
    [Authored] public float anglesThresholdToChangeAttackDir = 75;

    protected override bool Decide()
    {
        var fruitless = attackingTargetState.LastTimeCauseAnyDamage - Robot.LastTimeCauseDamage;
        if (fruitless >= notCauseDamageDurationThreshold && botController.IsWayBackClear())
        {
            return true;
        }

        return Car.IsUpsideDown()
            && botController.Opponent?.ChassisInstance?.CarPhysics is { } foe
            && IsInFrontOf(foe.Entity, botController.Position)
            && TryMakeForFlankOf(foe);
    }

    /// <summary>
    /// Compares cosines, so a larger value means a smaller angle. At 75 degrees the limit is about
    /// 0.26: a point 60 degrees off the heading gives 0.5 and is in front, one at 80 degrees gives
    /// 0.17 and is not.
    /// </summary>
    private bool IsInFrontOf(Entity foe, Vector3 point) =>
        Vector3.Dot(foe.Forward, (point - foe.Position).Normalized) > MathF.Cos(anglesThresholdToChangeAttackDir * Maths.Deg2Rad);

    private bool TryMakeForFlankOf(CarPhysics foe)
    {
        var body = foe.Entity;
        // Positive on the opponent's right, negative on its left. IsOnNearFlank multiplies by it,
        // so a bot at 2 accepts a point at 3 (6) and rejects one at -3 (-6), which would lead
        // around the opponent.
        var side = Vector3.Dot(botController.Position - body.Position, body.Right);
        var (angles, radius) = (NavMeshHelper.ReachablePointPartitionAngles, NavMeshHelper.RingRadiusOf(foe));
        if (!KTFightingStage.HasInstance
            || !NavMeshHelper.TryGetRandomReachablePointFromSource(body, out var flank, angles, radius, IsOnNearFlank))
        {
            return false;
        }

        var pool = KTFightingStage.Instance.GetNormalPointPool();
        // Taken only once a point is found, so a failed search leaves nothing to give back.
        var waypoint = pool.Get();
        waypoint.Entity.Position = flank;
        botController.RadarDetector.DisableInDuration(disableRadarDuration);
        botController.Target = waypoint;
        OnNextReached(_ => pool.Release(waypoint));
        return true;

        bool IsOnNearFlank(Vector3 point) =>
            side * Vector3.Dot(point - body.Position, body.Right) >= 0 && !IsInFrontOf(body, point);
    }
}
