using Sparkpit.Screens;

namespace Sparkpit.Tutorial;

/// <summary>Hides the way to the trophy road until the first match has been started.</summary>
public sealed class FTUETrophyRoad : Component
{
    protected override void OnWake() => GameEventHandler.AddActionEvent(MainSceneEventCode.OnClickButtonMain, OnMainTabOpened);

    protected override void OnDestroy() => GameEventHandler.RemoveActionEvent(MainSceneEventCode.OnClickButtonMain, OnMainTabOpened);

    private void OnMainTabOpened()
    {
        if (!FTUEMainScene.Instance.FTUE_PVP.value)
        {
            Entity.Active = false;
        }
    }
}
