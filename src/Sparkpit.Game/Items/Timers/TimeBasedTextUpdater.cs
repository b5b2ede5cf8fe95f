/*
 * Rewrites the label at once on enabling and then once a second, with preContent in front of the
 * remaining time in the form that getTimeInMinute picks.
 */
namespace Sparkpit.Items;

/// <summary>Shows the time left on a timed reward, once a second.</summary>
public class TimeBasedTextUpdater : Component
{
    [Authored] public string preContent = "";
    [Authored] public Label timerText = null!;
    [Authored] public TimeBasedRewardSO timeBasedRewardSO = null!;
    [Authored] public bool getTimeInMinute;

    private Routine? _ticking;

    protected override void OnEnable()
    {
        // Ends the loop of an earlier enable, so that two never write the label.
        _ticking?.Stop();
        _ticking = StartRoutine(Tick());
    }

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            timerText.Text =
                preContent + (getTimeInMinute ? timeBasedRewardSO.remainingTimeInMinute : timeBasedRewardSO.remainingTime);
            yield return Wait.Seconds(1);
        }
    }
}
