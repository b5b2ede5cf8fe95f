/*
 * Adapts an animation component to the controller interface. Commands are forwarded as they come.
 * Each notice is created when first asked for and subscribed to the matching animation event, so
 * later callers share that object and the animation is subscribed to once for each notice.
 */
namespace Sparkpit.Toolkit;

/// <summary>Hands the four commands to a separate animation component, and passes its notices on.</summary>
public sealed class TweeningAnimationVisibility : Component, IUIVisibilityController
{
    [Authored] public AbstractTweeningVisibilityAnimation m_TweeningVisibilityAnimation = null!;

    private SubscriptionEvent? onStartShow;
    private SubscriptionEvent? onEndShow;
    private SubscriptionEvent? onStartHide;
    private SubscriptionEvent? onEndHide;

    public void Show() => m_TweeningVisibilityAnimation.Show();

    public void Hide() => m_TweeningVisibilityAnimation.Hide();

    public void ShowImmediately() => m_TweeningVisibilityAnimation.ShowImmediately();

    public void HideImmediately() => m_TweeningVisibilityAnimation.HideImmediately();

    /// <summary>
    /// Needs m_TweeningVisibilityAnimation to be set, since the first call subscribes to it. Starts
    /// that came before that call are not replayed.
    /// </summary>
    public SubscriptionEvent GetOnStartShowEvent() =>
        onStartShow ??= Relay(raise => m_TweeningVisibilityAnimation.onStartShowAnimation += raise);

    public SubscriptionEvent GetOnEndShowEvent() =>
        onEndShow ??= Relay(raise => m_TweeningVisibilityAnimation.onEndShowAnimation += raise);

    public SubscriptionEvent GetOnStartHideEvent() =>
        onStartHide ??= Relay(raise => m_TweeningVisibilityAnimation.onStartHideAnimation += raise);

    public SubscriptionEvent GetOnEndHideEvent() =>
        onEndHide ??= Relay(raise => m_TweeningVisibilityAnimation.onEndHideAnimation += raise);

    /// <summary>
    /// An event cannot be passed as a value outside its class, so the caller passes a lambda that
    /// does the subscribing.
    /// </summary>
    private static SubscriptionEvent Relay(Action<Action> subscribe)
    {
        var notice = new SubscriptionEvent();
        subscribe(notice.Invoke);
        return notice;
    }
}
