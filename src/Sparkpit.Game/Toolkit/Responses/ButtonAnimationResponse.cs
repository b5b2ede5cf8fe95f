namespace Sparkpit.Toolkit;

/// <summary>Reacts to the pointer going down and up on a button, while that is enabled and interactable.</summary>
public abstract class ButtonAnimationResponse : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>By default, the button on the same entity.</summary>
    [Authored] public Button? m_Button;

    public virtual bool isInteractable => (m_Button ??= Entity.Get<Button>()) is { Interactable: true, Enabled: true };

    public void OnPointerDown(PointerEvent pointer)
    {
        if (isInteractable)
        {
            OnPointerDown_Internal(pointer);
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (isInteractable)
        {
            OnPointerUp_Internal(pointer);
        }
    }

    protected virtual void OnPointerDown_Internal(PointerEvent pointer)
    {
    }

    protected virtual void OnPointerUp_Internal(PointerEvent pointer)
    {
    }
}
