/*
 * Runs the show and hide tweens for subclasses that supply the two end values and access to the
 * vector. Each command goes through TweenTo, which replaces the running tween, and then attaches
 * the notices for its direction. The immediate commands use the same path without a configuration
 * and complete the tween within the call.
 */
namespace Sparkpit.Toolkit;

/// <summary>Tweens one vector of its entity between a hidden and a shown value, and raises the notices.</summary>
public abstract class VectorTweeningVisibilityAnimation : AbstractTweeningVisibilityAnimation
{
    protected abstract Vector3 HiddenValue { get; }

    protected abstract Vector3 ShownValue { get; }

    protected abstract Vector3 Value { get; set; }

    public override void Show() => ShowWith(showAnimationConfig);

    public override void ShowImmediately() => ShowWith(null).Complete();

    public override void Hide() => HideWith(hideAnimationConfig);

    public override void HideImmediately() => HideWith(null).Complete();

    private Tween ShowWith(AnimationConfig? config) =>
        TweenTo(ShownValue, config).OnStart(RaiseStartShowAnimationEvent).OnComplete(RaiseEndShowAnimationEvent);

    private Tween HideWith(AnimationConfig? config) =>
        TweenTo(HiddenValue, config).OnStart(RaiseStartHideAnimationEvent).OnComplete(RaiseEndHideAnimationEvent);

    private Tween TweenTo(Vector3 end, AnimationConfig? config)
    {
        // Two live tweens would both write Value, so the earlier one goes first.
        this.StopTweens();
        // A null configuration means zero duration and the default ease.
        return Tween.To(() => Value, value => Value = value, end, config?.duration ?? 0).Eased(config?.ease ?? default).For(this);
    }
}
