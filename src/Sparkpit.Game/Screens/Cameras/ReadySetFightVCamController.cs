using Sparkpit.PvP;

namespace Sparkpit.Screens;

/// <summary>Keeps the close-up of the player's robot on until shortly after the countdown's second word.</summary>
public class ReadySetFightVCamController : BusListener
{
    [Authored] public VirtualCamera vCam = null!;
    [Authored] public float delay;

    protected override void OnWake() => Listen(KTPvPEventCode.OnSwitchFromReadyCamToFightCam, SwitchOffSoon);

    private void SwitchOffSoon() => StartRoutine(CommonCoroutine.Delay(delay, false, () => vCam.Enabled = false));
}
