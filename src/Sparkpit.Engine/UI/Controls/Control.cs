namespace Sparkpit.Engine.UI;

/// <summary>
/// Something that the player operates. It answers only while it runs, is interactable, and no canvas group locks it.
/// </summary>
public abstract class Control : Component, IPointerDownHandler, IPointerUpHandler
{
    private (bool Pressed, bool Locked) _shown;

    /// <summary>Raised when <see cref="IsPressed"/> or <see cref="Interactable"/> changes, for looks that follow them.</summary>
    public event Action? StateChanged;

    [Authored]
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    /// <summary>The graphic that takes the two tints; without one the control does not change its own look.</summary>
    [Authored] public Graphic? Target { get; set; }

    [Authored] public Color PressedTint { get; set; } = Color.Grey(0.85f);

    [Authored] public Color LockedTint { get; set; } = Color.Grey(0.55f);

    public bool IsPressed { get; private set; }

    public bool IsUsable => IsRunning && Interactable && CanvasGroup.AllowsInteraction(Entity);

    /// <summary>Keys work only where the pointer would, and not while the player is typing.</summary>
    protected bool AcceptsKeys => IsUsable && TextField.Focused is null && EventSystem.AcceptsInput;

    public virtual void OnPointerDown(PointerEvent pointer) => SetPressed(IsUsable);

    public virtual void OnPointerUp(PointerEvent pointer) => SetPressed(false);

    protected override void OnEnable() => ShowState();

    protected override void OnDisable() => SetPressed(false);

    protected virtual void ApplyTint(Color tint) => Target?.Tint = tint;

    private void SetPressed(bool pressed)
    {
        IsPressed = pressed;
        ShowState();
    }

    private void ShowState()
    {
        if (Entity?.Scene is not { IsLoaded: true } || _shown == (IsPressed, !Interactable))
        {
            return;
        }

        _shown = (IsPressed, !Interactable);
        ApplyTint(!Interactable ? LockedTint : IsPressed ? PressedTint : Color.White);
        StateChanged?.Invoke();
    }
}
