/*
 * Creates the four notices and hands them out through the interface, leaving the commands to
 * subclasses. Subclasses must invoke the notices themselves, as nothing here does so.
 */
namespace Nimbrel;

/// <summary>The base of the controllers that own their four notices.</summary>
public abstract class VisibilityController : Component, IUIVisibilityController
{
    protected readonly SubscriptionEvent onStartShow = new();
    protected readonly SubscriptionEvent onEndShow = new();
    protected readonly SubscriptionEvent onStartHide = new();
    protected readonly SubscriptionEvent onEndHide = new();

    public abstract void Show();

    public abstract void Hide();

    public abstract void ShowImmediately();

    public abstract void HideImmediately();

    public SubscriptionEvent GetOnStartShowEvent() => onStartShow;

    public SubscriptionEvent GetOnEndShowEvent() => onEndShow;

    public SubscriptionEvent GetOnStartHideEvent() => onStartHide;

    public SubscriptionEvent GetOnEndHideEvent() => onEndHide;

    /// <summary>
    /// Runs the subclass's own immediate command, so any notices that command raises are raised
    /// here too, even during OnWake.
    /// </summary>
    protected void SetShownImmediately(bool shown)
    {
        if (shown)
        {
            ShowImmediately();
        }
        else
        {
            HideImmediately();
        }
    }
}
