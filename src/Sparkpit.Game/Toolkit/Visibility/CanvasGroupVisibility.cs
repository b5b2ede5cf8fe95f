namespace Nimbrel;

/// <summary>
/// Fades a canvas group. Touch follows a command at once; the alpha and the notices follow with the next tween update.
/// </summary>
public class CanvasGroupVisibility : VisibilityController
{
    [Authored] public CanvasGroup? _CanvasGroup;
    [Authored] public float _AnimationTime = 0.5f;
    [Authored] public bool _ShowByDefault;
    [Authored] public bool _IsIndependentUpdate;

    public sealed override void Show() => Fade(true, _AnimationTime);

    public sealed override void Hide() => Fade(false, _AnimationTime);

    public sealed override void ShowImmediately() => Fade(true, 0);

    public sealed override void HideImmediately() => Fade(false, 0);

    protected override void OnWake() => _CanvasGroup?.SetShown(_ShowByDefault);

    private void Fade(bool shown, float seconds)
    {
        if (!_CanvasGroup.Exists())
        {
            return;
        }

        var (start, end) = shown ? (onStartShow, onEndShow) : (onStartHide, onEndHide);
        _CanvasGroup.StopTweens();
        _CanvasGroup.SetTouchable(shown);
        _CanvasGroup.TweenAlpha(shown ? 1 : 0, seconds)
            .Unscaled(_IsIndependentUpdate)
            .OnStart(start.Invoke)
            .OnComplete(end.Invoke);
    }
}
