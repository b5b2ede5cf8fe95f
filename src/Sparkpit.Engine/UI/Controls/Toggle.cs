namespace Sparkpit.Engine.UI;

/// <summary>A control that a click switches on or off.</summary>
public class Toggle : Control, IClickHandler
{
    [Authored] private bool _isOn;

    /// <summary>Raised for every change, whether a click or code made it.</summary>
    [Authored] public Signal<bool> Changed { get; set; } = new();

    /// <summary>Active only while the toggle is on.</summary>
    [Authored] public Entity? Mark { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn != value)
            {
                _isOn = value;
                Mark?.Active = value;
                Changed.Raise(value);
            }
        }
    }

    public void OnClick(PointerEvent pointer) => IsOn ^= IsUsable;

    protected override void OnWake() => Mark?.Active = _isOn;
}
