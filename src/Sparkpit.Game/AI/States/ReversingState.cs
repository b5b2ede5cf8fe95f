/*
 * Drives the car backwards without steering, and notes when it began so that the time spent
 * reversing can be measured.
 */
namespace Sparkpit.AI;

/// <summary>Backs straight up, for as long as its transitions let it.</summary>
public class ReversingState : AIBotState
{
    private float enterStateTime;

    public float GetEnterStateTime() => enterStateTime;

    public float GetMovingSpeed() => BotController.AIProfile?.MovingSpeed ?? 1;

    protected override void OnStateEnable() => enterStateTime = Time.Now;

    protected override void OnStateUpdate()
    {
        (Car.rotationInput, Car.accelInput) = (0, -GetMovingSpeed());
        // Without a target the subtraction yields null, which becomes a zero direction.
        Car.inputDir = BotController.Target?.GetTargetPoint() - BotController.Position ?? Vector3.Zero;
    }
}
