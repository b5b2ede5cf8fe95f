using Sparkpit.Tutorial;

namespace Sparkpit.Screens;

/// <summary>Locks a card's info button until the first equip, then points at it until the first upgrade.</summary>
public class MoreButton : BusListener
{
    [Authored] public PPrefBoolVariable Equip = null!;
    [Authored] public Entity ftueHand = null!;
    [Authored] public Button button = null!;

    public void CheckFTUE() => (button.Interactable, ftueHand.Active) =
        (Equip.value || GarageTutorial.IsUpgradeDone, Equip.value && !GarageTutorial.IsUpgradeDone);

    public void HandleOnClick()
    {
        if (ftueHand.Active)
        {
            ftueHand.Active = false;
            GameEventHandler.Invoke(FTUEEventCode.OnClickMoreButton);
        }
    }

    protected override void OnWake()
    {
        button.Clicked.Add(HandleOnClick);
        Listen(FTUEEventCode.OnFinishEquipFTUE, CheckFTUE);
    }

    protected override void OnStart() => CheckFTUE();
}
