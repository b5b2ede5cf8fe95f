namespace Sparkpit.Toolkit;

/// <summary>Gives its entity's canvas a sorting order of its own when it is next enabled, then removes itself.</summary>
public class CanvasSortOrderUpdater : Component
{
    [Authored] public int SortOrder;

    protected override void OnEnable()
    {
        if (Entity.Get<Canvas>() is { } canvas)
        {
            (canvas.OverrideSorting, canvas.SortingOrder) = (true, SortOrder);
        }

        Destroy();
    }
}
