/*
 * Waits until the reward can be taken, takes it, raises OnGetReward and waits again, for as long
 * as the loop runs; listeners are told only after GetReward has returned.
 */
namespace Sparkpit.Items;

/// <summary>Takes a timed reward whenever it is due.</summary>
public class UpdateTimeBasedRewardSO : Component
{
    [Authored] public Signal OnGetReward = new();
    [Authored] public TimeBasedRewardSO timeBasedRewardSO = null!;

    private Routine? _taking;

    protected override void OnEnable()
    {
        // Two loops at once could both take the same reward.
        _taking?.Stop();
        _taking = StartRoutine(TakeWhenDue());
    }

    private IEnumerator<Wait> TakeWhenDue()
    {
        var due = Wait.Until(() => timeBasedRewardSO.canGetReward);
        while (true)
        {
            yield return due;
            timeBasedRewardSO.GetReward();
            OnGetReward.Raise();
        }
    }
}
