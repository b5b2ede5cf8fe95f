namespace Sparkpit.AI;

/// <summary>A way out of reversing: when its time is up, or with a sharp stop when the way back closes.</summary>
public abstract class ReversingTransition(float seconds) : AIBotStateTransition
{
    private const float BrakeSeconds = 0.125f;

    [Authored] public float reversingDuration = seconds;

    private ReversingState reversingState = null!;

    protected bool IsTimeUp => Time.Now - reversingState.GetEnterStateTime() > reversingDuration;

    public override void InitializeTransition(AIBotState origin, AIBotController controller)
    {
        base.InitializeTransition(origin, controller);
        reversingState = GetOriginStateAsType<ReversingState>()!;
    }

    protected bool StopIf(bool isWayBackClosed)
    {
        if (isWayBackClosed && Car.AccelInput != 0)
        {
            (Car.accelInput, Car.rotationInput) = (0, 0);
            Car.Brake(BrakeSeconds);
        }

        return isWayBackClosed;
    }
}
