using Sparkpit.PvP;

namespace Sparkpit.Screens;

/// <summary>Switches an overlay of the fight off when the result screen comes up.</summary>
public class PvpUICanvas : BusListener
{
    protected override void OnStart() => Listen(KTPvPEventCode.OnShowGameOverUI, SwitchOff);

    private void SwitchOff() => Entity.Active = false;
}
