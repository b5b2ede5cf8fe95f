namespace Sparkpit.Toolkit;

/// <summary>An animation that shows and hides an element on behalf of a controller or a selection response.</summary>
public interface IVisibilityAnimation
{
    event Action onStartShowAnimation;

    event Action onStartHideAnimation;

    event Action onEndShowAnimation;

    event Action onEndHideAnimation;

    AnimationConfig? showAnimationConfig { get; }

    AnimationConfig? hideAnimationConfig { get; }

    void Show();

    void ShowImmediately();

    void Hide();

    void HideImmediately();
}
