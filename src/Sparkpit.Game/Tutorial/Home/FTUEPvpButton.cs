/*
 * Shows the hand when the main tab opens with the robot ready and the first match unplayed.
 * OnClick saves the flag that makes FTUEMainScene skip its guidance, then reports step 10 through
 * that scene's subscription.
 */
using Sparkpit.Screens;

namespace Sparkpit.Tutorial;

/// <summary>Points at the button of the first match, whose press ends the tutorial.</summary>
public sealed class FTUEPvpButton : BusListener
{
    [Authored] public Entity ftueHand = null!;

    public void OnClick()
    {
        FTUEMainScene.Instance.FTUE_PVP.value = true;
        GameEventHandler.Invoke(FTUEEventCode.OnPlaySingle, FTUEProgressState.Completed, 10);
    }

    protected override void OnWake() => Listen(MainSceneEventCode.OnClickButtonMain, OnMainTabOpened);

    private void OnMainTabOpened()
    {
        if (FTUEMainScene.Instance is { IsRobotReady: true, FTUE_PVP.value: false })
        {
            ftueHand.Active = true;
        }
    }
}
