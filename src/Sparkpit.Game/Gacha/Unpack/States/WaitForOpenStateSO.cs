/*
 * Adds a skip button, shown only if isAbleToSkip is set, and a tap hint that appears after
 * delayToShowTapCTA seconds. The hint is only an invitation: the transition accepts a tap before
 * it shows.
 */
namespace Nimbrel.UnpackAnimation;

/// <summary>Waits for the tap that opens the pack, or for the skip button.</summary>
public sealed class WaitForOpenStateSO : ClosedBagStateSO
{
    [Authored] public bool isAbleToSkip = true;
    [Authored] public float delayToShowTapCTA;

    private float _timer;

    protected override void StateEnable()
    {
        base.StateEnable();
        _timer = 0;
        // The falling pack's state sets this alpha to 0, so it is restored here.
        Controller.UnpackUICanvasGroup.Alpha = 1;
        Controller.SkipBtn.Entity.Active = isAbleToSkip;
        Controller.TapToOpenCTA.HideHint();
    }

    protected override void StateUpdate()
    {
        if (_timer >= delayToShowTapCTA)
        {
            Controller.TapToOpenCTA.ShowHint();
        }

        _timer += Time.Delta;
    }

    protected override void StateDisable()
    {
        base.StateDisable();
        Controller.SkipBtn.Entity.Active = false;
        Controller.TapToOpenCTA.HideHint();
    }
}
