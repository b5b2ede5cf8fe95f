namespace Sparkpit.Engine.UI;

/// <summary>A component that hears presses on its entity's graphics, or on its descendants' when they have no handler.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}
