namespace Sparkpit.Screens;

/// <summary>Keeps the avatar button locked until the tutorial has led the player to a first match.</summary>
public class PlayerDetailCanvasHandle : Component
{
    [Authored] public PPrefBoolVariable _fTUE_PVP = null!;
    [Authored] public Button _avatarButton = null!;

    protected override void OnEnable() => _avatarButton.Interactable = _fTUE_PVP.value;
}
