/*
 * Shows and hides a container with paired fade and scale tweens, kept in _fade and _scale so that
 * the next animation can stop them. Show activates the container, animates it and allows touch
 * once the fade completes. Hide blocks touch first and deactivates the container when the scale
 * tween completes. The immediate commands set the end state without tweens but raise both notices,
 * as OnWake therefore does too.
 */
using System.Diagnostics.CodeAnalysis;

namespace Sparkpit.Toolkit;

/// <summary>
/// Pops a container up from nothing while fading it in, on unscaled time. The container is inactive while hidden.
/// </summary>
public sealed class ScaleUpVisibility : VisibilityController
{
    [Authored] public UiEntity _Container = null!;
    [Authored] public CanvasGroup _CanvasGroup = null!;
    [Authored] public float _AnimationTime = 0.5f;
    [Authored] public Ease easeIn = Ease.QuintOut;
    [Authored] public Ease easeOut = Ease.QuintOut;
    [Authored] public bool _ShowByDefault;

    private Tween? _fade;
    private Tween? _scale;

    public UiEntity container => _Container;

    public CanvasGroup canvasGroup => _CanvasGroup;

    public override void Show()
    {
        onStartShow.Invoke();
        _Container.Active = true;
        Animate(from: 0, to: 1, easeIn);
        _fade.OnComplete(() => _CanvasGroup.SetTouchable(true));
        _scale.OnComplete(onEndShow.Invoke);
    }

    public override void Hide()
    {
        onStartHide.Invoke();
        _CanvasGroup.SetTouchable(false);
        Animate(from: 1, to: 0, easeOut);
        _scale.OnComplete(EndHide);
    }

    public override void ShowImmediately()
    {
        onStartShow.Invoke();
        _CanvasGroup.SetShown(true);
        _Container.Active = true;
        onEndShow.Invoke();
    }

    public override void HideImmediately()
    {
        onStartHide.Invoke();
        _CanvasGroup.SetShown(false);
        EndHide();
    }

    protected override void OnWake() => SetShownImmediately(_ShowByDefault);

    /// <summary>
    /// The attribute tells the compiler that both tweens are set on return, so callers can attach
    /// callbacks without null checks.
    /// </summary>
    [MemberNotNull(nameof(_fade), nameof(_scale))]
    private void Animate(float from, float to, Ease scaleEase)
    {
        _fade?.Stop();
        _scale?.Stop();
        // Each animation starts from its full end value, not from where an interrupted one stood.
        _CanvasGroup.Alpha = from;
        _Container.LocalScale = new Vector3(from);
        _fade = _CanvasGroup.TweenAlpha(to, _AnimationTime).Eased(easeIn).Unscaled();
        _scale = _Container.TweenScale(to, _AnimationTime).Eased(scaleEase).Unscaled();
    }

    private void EndHide()
    {
        // Listeners to the end notice find the container already inactive.
        _Container.Active = false;
        onEndHide.Invoke();
    }
}
