namespace Sparkpit.AI;

/// <summary>Lies helpless for a few seconds, then flips the robot over. Its flips must last the robot's whole life.</summary>
public class UpsideDownState : AIBotState
{
    [Authored] public int maxAutoFlipTimes = 2;
    [Authored] public RangeFloatValue randomDelayTimeInSeconds = new(3, 5);

    private int currentAutoFlipTimes;
    private float upsideDownDurationToFlip;
    private float lastTimeEnterState;

    public bool IsAbleToFlip() => currentAutoFlipTimes < maxAutoFlipTimes;

    protected override void OnStateEnable() =>
        (lastTimeEnterState, upsideDownDurationToFlip) = (Time.Now, randomDelayTimeInSeconds.RandomRange());

    protected override void OnStateUpdate()
    {
        if (Time.Now - lastTimeEnterState >= upsideDownDurationToFlip && IsAbleToFlip())
        {
            currentAutoFlipTimes++;
            lastTimeEnterState = Time.Now;
            Car.Flip();
        }
    }
}
