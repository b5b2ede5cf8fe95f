namespace Sparkpit.Engine.UI;

/// <summary>A component that takes drags which begin on its entity or a descendant.</summary>
public interface IDragHandler
{
    /// <summary>Whether the first movement starts a drag, with no allowance for a click by an unsteady hand.</summary>
    bool DragsAtOnce => false;

    /// <summary>False leaves a drag in this direction to an ancestor that wants it, as between nested lists.</summary>
    bool WantsDrag(Vector2 direction) => true;

    /// <summary>The pointer went down within this entity; a drag may or may not follow.</summary>
    void OnGrab() { }

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}
