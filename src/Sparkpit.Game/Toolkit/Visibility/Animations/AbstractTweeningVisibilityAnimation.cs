/*
 * Holds what the visibility animations share: four events, the authored configurations and the
 * choice between them. Subclasses implement the four commands, read the configuration for their
 * direction and call the Raise methods at the start and end of an animation. A subclass may also
 * raise nothing and ignore the configurations.
 */
namespace Sparkpit.Toolkit;

/// <summary>
/// The base of the visibility animations: their notices, and one configuration for each direction or one for both.
/// </summary>
public abstract class AbstractTweeningVisibilityAnimation : Component, IVisibilityAnimation
{
    [Authored] public VisibilityState m_DefaultVisibilityState;
    [Authored] public AnimationConfigPair m_ConfigPair;
    [Authored] public AnimationConfig? m_ShowAnimationConfig;
    [Authored] public AnimationConfig? m_HideAnimationConfig;
    [Authored] public AnimationConfig? m_GeneralAnimationConfig;

    public event Action? onStartShowAnimation;

    public event Action? onStartHideAnimation;

    public event Action? onEndShowAnimation;

    public event Action? onEndHideAnimation;

    public enum AnimationConfigPair : byte
    {
        SeparateConfig,
        GeneralConfig,
    }

    /// <summary>
    /// In GeneralConfig mode both directions return the same asset, and the separate ones are
    /// ignored even when set. The result is null when the chosen field is empty.
    /// </summary>
    public virtual AnimationConfig? showAnimationConfig =>
        m_ConfigPair == AnimationConfigPair.GeneralConfig ? m_GeneralAnimationConfig : m_ShowAnimationConfig;

    public virtual AnimationConfig? hideAnimationConfig =>
        m_ConfigPair == AnimationConfigPair.GeneralConfig ? m_GeneralAnimationConfig : m_HideAnimationConfig;

    public abstract void Show();

    public abstract void ShowImmediately();

    public abstract void Hide();

    public abstract void HideImmediately();

    /// <summary>
    /// C# lets only the declaring class invoke an event, so subclasses raise theirs through these
    /// methods.
    /// </summary>
    protected virtual void RaiseStartShowAnimationEvent() => onStartShowAnimation?.Invoke();

    protected virtual void RaiseStartHideAnimationEvent() => onStartHideAnimation?.Invoke();

    protected virtual void RaiseEndShowAnimationEvent() => onEndShowAnimation?.Invoke();

    protected virtual void RaiseEndHideAnimationEvent() => onEndHideAnimation?.Invoke();
}
