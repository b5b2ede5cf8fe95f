namespace Sparkpit.Tutorial;

/// <summary>
/// Puts the steering hint away when the player first steers. While the stick is held it steps aside too: the stick goes
/// wherever the press lands, which may be under the hint.
/// </summary>
public sealed class FTUEPlayerFirstMove : Singleton<FTUEPlayerFirstMove>
{
    /// <summary>The stick's knob.</summary>
    [Authored] public UiEntity cursor = null!;
    [Authored] public Entity handFTUE = null!;

    private Joystick? _stick;

    public bool hasMove { get; private set; }

    protected override void OnUpdate()
    {
        if (hasMove)
        {
            return;
        }

        if (cursor.AnchoredPosition.X != 0)
        {
            hasMove = true;
            handFTUE.Active = false;
            return;
        }

        _stick ??= cursor.GetInParent<Joystick>();
        handFTUE.Active = _stick is not { IsPressed: true };
    }
}
