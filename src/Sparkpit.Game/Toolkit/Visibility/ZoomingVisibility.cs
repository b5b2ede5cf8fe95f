/*
 * Scales its entity between 0 and 1 and switches the canvas group around that. ZoomIn makes the
 * group opaque and touchable before the tween starts, while ZoomOut blocks touch first and clears
 * the alpha on completion. Without a group the commands do nothing and raise no notices.
 */
namespace Sparkpit.Toolkit;

/// <summary>Zooms its own entity in and out. The group stays opaque until the zoom out has ended.</summary>
public sealed class ZoomingVisibility : VisibilityController
{
    [Authored] public CanvasGroup? _CanvasGroup;
    [Authored] public float _AnimationTime = 0.25f;
    [Authored] public bool _ShowByDefault;

    public override void Show() => ZoomIn(_AnimationTime);

    public override void Hide() => ZoomOut(_AnimationTime);

    public override void ShowImmediately() => ZoomIn(0);

    public override void HideImmediately() => ZoomOut(0);

    /// <summary>
    /// Sets only the group's flags and alpha; the scale stays as authored and no notice is raised.
    /// </summary>
    protected override void OnWake() => _CanvasGroup?.SetShown(_ShowByDefault);

    private void ZoomIn(float seconds)
    {
        if (_CanvasGroup.Exists())
        {
            _CanvasGroup.SetShown(true);
            Zoom(from: 0, to: 1, seconds).OnStart(onStartShow.Invoke).OnComplete(onEndShow.Invoke);
        }
    }

    private void ZoomOut(float seconds)
    {
        if (_CanvasGroup.OrNull() is { } group)
        {
            group.SetTouchable(false);
            Zoom(from: 1, to: 0, seconds)
                .OnStart(onStartHide.Invoke)
                .OnComplete(() => group.Alpha = 0)
                .OnComplete(onEndHide.Invoke);
        }
    }

    private Tween Zoom(float from, float to, float seconds)
    {
        Entity.StopTweens();
        // A zoom restarts from its end value: hiding at scale 0.6 begins again at 1.
        Entity.LocalScale = new Vector3(from);
        return Entity.TweenScale(to, seconds);
    }
}
