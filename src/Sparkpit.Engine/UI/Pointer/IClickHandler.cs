namespace Sparkpit.Engine.UI;

/// <summary>A component that hears a press and a release on its entity with no drag between them.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}
