namespace Sparkpit.Engine.UI;

/// <summary>A component that hears the end of a press on its entity, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}
