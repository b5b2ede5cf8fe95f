using Sparkpit.Screens;

namespace Sparkpit.Tutorial;

/// <summary>Hides the way to the trophy road until the first match has been started.</summary>
public sealed class FTUETrophyRoad : BusListener
{
    protected override void OnWake() => Listen(MainSceneEventCode.OnClickButtonMain, OnMainTabOpened);

    private void OnMainTabOpened()
    {
        if (!FTUEMainScene.Instance.FTUE_PVP.value)
        {
            Entity.Active = false;
        }
    }
}
