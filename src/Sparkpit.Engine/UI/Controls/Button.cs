namespace Sparkpit.Engine.UI;

/// <summary>A control that is clicked.</summary>
public class Button : Control, IClickHandler
{
    private bool _heldByKey;

    [Authored] public Signal Clicked { get; set; } = new();

    /// <summary>A key that presses and releases the button as the pointer does. It makes no click.</summary>
    [Authored] public Key? HoldKey { get; set; }

    /// <summary>A click made by code, which no gate stops.</summary>
    public void Click() => Clicked.Raise();

    public virtual void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            Click();
        }
    }

    protected override void OnUpdate()
    {
        // A tap shorter than a frame is already up again, and counts as held for that frame.
        var held = HoldKey is { } key && (Input.IsHeld(key) || Input.WasPressed(key)) && (_heldByKey || AcceptsKeys);
        if (held == _heldByKey)
        {
            return;
        }

        _heldByKey = held;
        var pointer = new PointerEvent(Entity.Position.XY);
        if (held)
        {
            Handlers.SendDown(Entity, pointer);
        }
        else
        {
            Handlers.SendUp(Entity, pointer);
        }
    }

    /// <summary>A button that goes away while it is held is released first, so that nothing is left holding.</summary>
    protected override void OnDisable()
    {
        if (IsPressed || _heldByKey)
        {
            _heldByKey = false;
            OnPointerUp(new PointerEvent(Input.PointerPosition));
        }

        base.OnDisable();
    }
}
