namespace Sparkpit.Screens;

/// <summary>Puts the garage's camera ahead of the main one, whose priority is 0, while the garage tab is open.</summary>
public sealed class MainSceneCameraController : BusListener
{
    [Authored] public VirtualCamera mainCamera = null!;
    [Authored] public VirtualCamera shopCamera = null!;

    protected override void OnWake()
    {
        Listen(MainSceneEventCode.OnClickOnAnyButton, LeaveGarage);
        Listen(MainSceneEventCode.OnClickButtonCharacter, EnterGarage);
    }

    private void LeaveGarage() => shopCamera.Priority = -1;

    private void EnterGarage() => shopCamera.Priority = 1;
}
