namespace Nimbrel;

/// <summary>
/// Drives the controllers on a list of entities as one; the base of popups. Its notices are the first controller's.
/// </summary>
public class ComposeCanvasElementVisibilityController : Component, IUIVisibilityController, ICheckable
{
    [Authored] public List<Entity> visibilityControllers = [];

    private List<IUIVisibilityController>? _UIVisibilityControllers;

    protected List<IUIVisibilityController> uiVisibilityControllers => _UIVisibilityControllers ??=
        [.. visibilityControllers.SelectMany(entity => entity.GetAll<IUIVisibilityController>()).Where(other => other != this)];

    private IUIVisibilityController? First => uiVisibilityControllers.FirstOrDefault();

    // With nothing to drive there is nothing to announce, so callers get a notice that is never raised.
    public virtual SubscriptionEvent GetOnEndHideEvent() => First?.GetOnEndHideEvent() ?? new();

    public virtual SubscriptionEvent GetOnEndShowEvent() => First?.GetOnEndShowEvent() ?? new();

    public virtual SubscriptionEvent GetOnStartHideEvent() => First?.GetOnStartHideEvent() ?? new();

    public virtual SubscriptionEvent GetOnStartShowEvent() => First?.GetOnStartShowEvent() ?? new();

    public virtual void Hide() => Tell(controller => controller.Hide());

    public virtual void HideImmediately() => Tell(controller => controller.HideImmediately());

    public virtual void Show() => Tell(controller => controller.Show());

    public virtual void ShowImmediately() => Tell(controller => controller.ShowImmediately());

    public virtual void Check(ContentReport report) => report.Require(
        visibilityControllers.TrueForAll(entity => entity.Get<IUIVisibilityController>() is not null),
        "an entity in visibilityControllers has no visibility controller");

    private void Tell(Action<IUIVisibilityController> command)
    {
        foreach (var controller in uiVisibilityControllers)
        {
            if (controller.Exists())
            {
                command(controller);
            }
        }
    }
}
