namespace Sparkpit.Screens;

/// <summary>Brings a card's part over from the partner slot, and sends there whatever was in the card's own.</summary>
public class SwapGearButton : Component
{
    [Authored] public Button button = null!;
    [Authored] public GearButton gearButton = null!;

    private static CurrentGearHolder currentGearHolder => CurrentGearHolder.Instance;

    public void OnButtonClick()
    {
        if (gearButton.State != EquipState.Swappable)
        {
            return;
        }

        gearButton.SwapCondition();
        var (arriving, leaving) = (currentGearHolder.swapSO!, currentGearHolder.currentSO);
        if (!RobotPreviewSpawner.Instance.CheckEnoughPower(arriving, currentGearHolder.currentSlot))
        {
            GameEventHandler.Invoke(CharacterUIEventCode.OnEquipNotEnoughPower);
            gearButton.DeSelect();
            return;
        }

        GearSaver.Instance.EquipGear(leaving, currentGearHolder.swapSlot);
        GearSaver.Instance.EquipGear(arriving, currentGearHolder.currentSlot);

        // The store unmarked it for leaving its old slot.
        leaving?.IsEquipped = true;
        GameEventHandler.Invoke(CharacterUIEventCode.OnSwapPart);
    }

    protected override void OnWake() => button.Clicked.Add(OnButtonClick);
}
