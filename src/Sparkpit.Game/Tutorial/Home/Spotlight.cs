namespace Sparkpit.Tutorial;

/// <summary>Dims the main screen and lifts one entity above the dimming, so that nothing else can be pressed.</summary>
public sealed class Spotlight(Template<Canvas> dimmer, Entity screen)
{
    public const int DimmerOrder = 99;
    public const int LiftedOrder = 9999;

    private Canvas? _darkenBackground;
    private Canvas? _canvasTemp;

    /// <summary>Only dims, at the template's own sorting order.</summary>
    public Canvas Dim() => _darkenBackground = dimmer.Instantiate(screen);

    /// <summary>A target that has a canvas already keeps its own sorting.</summary>
    public void Show(Entity target)
    {
        Dim().SortingOrder = DimmerOrder;
        if (target.Get<Canvas>() is null)
        {
            _canvasTemp = target.Add(new Canvas { OverrideSorting = true, SortingOrder = LiftedOrder });
        }
    }

    /// <summary>At once, or a second highlight of the same target would find the first one's canvas and not lift it.</summary>
    public void Clear()
    {
        _canvasTemp.OrNull()?.DestroyNow();
        _darkenBackground.OrNull()?.Entity.DestroyNow();
    }
}
