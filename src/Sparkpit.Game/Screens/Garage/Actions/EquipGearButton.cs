/*
 * Handles the equip button for the part, slot and card last given to ActFor. A click takes out an
 * equipped part, or puts the part in if the robot has enough power, then announces the change and
 * closes the popup. While Equip is unset, the first click that succeeds also completes the
 * tutorial's equip step.
 */
using Sparkpit.Tutorial;

namespace Sparkpit.Screens;

/// <summary>Puts a part into a slot of the loadout, or takes it out.</summary>
public class EquipGearButton : Component
{
    private const int EquipCompletedStep = 6;
    private const int UpgradeStartedStep = 7;

    [Authored] public Button button = null!;
    [Authored] public PPrefBoolVariable Equip = null!;
    [Authored] public PPrefBoolVariable FTUE_PVP = null!;
    [Authored] public Entity? ftueHand;

    private KTPartSO? partSO;
    private KTPartSlot partSlot;
    private GearButton? gearButton;

    /// <summary>There is no card behind a popup that was opened from the icon row.</summary>
    public void ActFor(KTPartSO part, KTPartSlot slot, GearButton? card) => (partSO, partSlot, gearButton) = (part, slot, card);

    public void OnButtonClick()
    {
        // Between the tutorial's equip and the setting of FTUE_PVP, clicks do nothing.
        var hasUsedTutorialEquip = Equip.value && !FTUE_PVP.value;
        if (partSO is null || hasUsedTutorialEquip || GearSaver.Instance.GetSlotVariable(partSlot) is null)
        {
            return;
        }

        var card = gearButton.OrNull();
        // A chassis can't be taken out; clicking an equipped one goes on to the power check and
        // equips it again.
        if (partSO is { IsEquipped: true } and not KTChassisSO)
        {
            GearSaver.Instance.EquipGear(null, partSlot);
            partSO.IsEquipped = false;
            GameEventHandler.Invoke(CharacterUIEventCode.OnGearCardUnEquip, partSO.PartType);
        }
        else if (RobotPreviewSpawner.Instance.CheckEnoughPower(partSO, partSlot))
        {
            card?.EquipedIfSpecial();
            GearSaver.Instance.EquipGear(partSO, partSlot);
            GameEventHandler.Invoke(CharacterUIEventCode.OnGearCardEquip, partSO, partSlot);
        }
        else
        {
            GameEventHandler.Invoke(CharacterUIEventCode.OnEquipNotEnoughPower);
            card?.DeSelect();
            // Leaves the popup open and the tutorial step unfinished.
            return;
        }

        GameEventHandler.Invoke(CharacterUIEventCode.SendWarning);
        GameEventHandler.Invoke(CharacterUIEventCode.OnClosePopUp);
        if (!Equip.value)
        {
            FinishTutorialStep();
        }
    }

    protected override void OnWake() => button.Clicked.Add(OnButtonClick);

    protected override void OnEnable() => ftueHand?.Active = !Equip.value;

    private void FinishTutorialStep()
    {
        button.Interactable = false;
        ftueHand?.Active = false;
        // Must be set before OnFinishEquipFTUE goes out, because MoreButton reads it on that event
        // to unlock itself.
        Equip.value = true;
        GameEventHandler.Invoke(FTUEEventCode.OnEquipFTUE, FTUEProgressState.Completed, EquipCompletedStep);
        GameEventHandler.Invoke(FTUEEventCode.OnUpgradeFTUE, FTUEProgressState.Start, UpgradeStartedStep);
        GameEventHandler.Invoke(FTUEEventCode.OnFinishEquipFTUE);
        SoundManager.Instance.PlaySFX(KTSFX.UIEquipAndUse);
    }
}
