using Sparkpit.PvP;

namespace Sparkpit.Screens;

/// <summary>Keeps the waiting camera on until the countdown is over.</summary>
public class CameraWaitPvp : BusListener
{
    [Authored] public VirtualCamera vCam = null!;

    protected override void OnWake() => Listen(KTPvPEventCode.OnCountToFightSFX, SwitchOff);

    private void SwitchOff() => vCam.Enabled = false;
}
