namespace Sparkpit.AI;

/// <summary>Runs from a wall or an edge to the roomiest point nearby: at full throttle, and tail first if it is behind.</summary>
public class GettingOutDangerousZoneState : AIBotState
{
    /// <summary>Wider than the check that leads here, so that the bot gets well clear.</summary>
    private const float VectorBehindAngles = 120;

    private float deltaTime;
    private float totalTimeInSafeZone;

    public float GetTotalTimeInSafeZone() => totalTimeInSafeZone;

    protected override void OnStateEnable() => (deltaTime, totalTimeInSafeZone) = (0, 0);

    protected override void OnStateUpdate()
    {
        deltaTime += Time.Delta;
        if (!BotController.IsMyTurnToCheckDanger)
        {
            return;
        }

        if (!BotController.Danger.TryFindEscape(VectorBehindAngles, out var safePoint))
        {
            (totalTimeInSafeZone, deltaTime) = (totalTimeInSafeZone + deltaTime, 0);
            return;
        }

        totalTimeInSafeZone = 0;
        var (car, way) = (Car, safePoint - BotController.Position);
        var sign = Vector3.Dot(car.Entity.Forward, way) >= 0 ? 1 : -1;
        (car.inputDir, car.accelInput) = (sign * way, sign);
        car.rotationInput = sign * Vector3.Dot(car.Entity.Right, way.Normalized);
    }
}
