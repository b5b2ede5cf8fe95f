/*
 * Moves a container along one normalized time, where 0 is the anchor and 1 is hidePosition. Show
 * and Hide set the target and start the Slide routine, which steps towards it once a frame and
 * then raises the end notice. The immediate commands stop that routine and place the container
 * directly. Place keeps normalizedTime and the position in step, so a new slide carries on from
 * wherever the last one stopped.
 */
namespace Nimbrel;

/// <summary>
/// Slides a panel between its anchor and a hidden offset. A slide that is reversed half-way raises no start notice.
/// </summary>
public sealed class RectTransformTween : VisibilityController
{
    private const float Shown = 0;
    private const float Hidden = 1;

    [Authored] public float transitionDuration = 0.3f;
    [Authored] public Vector2 hidePosition;
    [Authored] public bool showByDefault;
    [Authored] public UiEntity container = null!;

    private Routine? animationCr;
    private float normalizedTime;
    private float targetNormalizedTime;

    public override void Show() => SlideTo(Shown);

    public override void Hide() => SlideTo(Hidden);

    public override void ShowImmediately() => JumpTo(Shown);

    public override void HideImmediately() => JumpTo(Hidden);

    protected override void OnWake() => SetShownImmediately(showByDefault);

    private void JumpTo(float time)
    {
        animationCr?.Stop();
        Place(time);
    }

    private void SlideTo(float time)
    {
        animationCr?.Stop();
        targetNormalizedTime = time;
        animationCr = StartRoutine(Slide());
    }

    private IEnumerator<Wait> Slide()
    {
        var (start, end) = targetNormalizedTime == Shown ? (onStartShow, onEndShow) : (onStartHide, onEndHide);
        // Only a full trip has a distance of 1; reversing at 0.4 leaves 0.4 or 0.6.
        if (Math.Abs(targetNormalizedTime - normalizedTime) == 1)
        {
            start.Invoke();
        }

        do
        {
            yield return Wait.NextFrame;
            // At 0.3 seconds a frame of 0.015 moves 0.05, so a full slide takes about 20 frames. A
            // duration of zero or less finishes in one step.
            var step = transitionDuration > 0 ? Time.Delta / transitionDuration : 1;
            Place(Maths.MoveTowards(normalizedTime, targetNormalizedTime, step));
        }
        while (normalizedTime != targetNormalizedTime);

        end.Invoke();
    }

    private void Place(float time)
    {
        normalizedTime = time;
        container.AnchoredPosition = hidePosition * time;
    }
}
