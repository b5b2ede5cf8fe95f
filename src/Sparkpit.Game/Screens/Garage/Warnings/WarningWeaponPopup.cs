/*
 * Warns on the way from the garage to the main tab when the saved chassis has no weapon. The
 * dock's events drive it: opening the garage sets isInCharacterUI, and reaching Main checks and
 * clears it. The build button asks the dock for the garage, which sets the flag again, so leaving
 * unarmed once more brings the popup back.
 */
namespace Sparkpit.Screens;

/// <summary>Stops a player who leaves the garage with an unarmed robot, and offers the way back to a weapon tab.</summary>
public class WarningWeaponPopup : BusListener
{
    /// <summary>Just past the moment in which the grid ignores tab changes.</summary>
    private const float TabDelay = GearListSelection.TIME_LIMIT_RATE_CONST + 0.02f;

    [Authored] public PPrefItemSOVariable currentChassis = null!;
    [Authored] public PPrefBoolVariable hasUpgradedFTUE = null!;
    [Authored] public CanvasGroupVisibility visibility = null!;
    [Authored] public Button BuildBtn = null!;
    [Authored] public Button closeBtn = null!;

    private bool isInCharacterUI;

    private KTChassisSO Chassis => (KTChassisSO)currentChassis.value!;

    public bool IsNoWeapon() => !Chassis.HasWeapon();

    public void OnBuildBtnClicked()
    {
        visibility.Hide();
        GameEventHandler.Invoke(MainSceneEventCode.OnManuallyClickButton, ButtonType.Character);
        StartRoutine(CommonCoroutine.Delay(TabDelay, false, ClickWeaponTab));
    }

    public void OnCloseBtnClicked() => visibility.Hide();

    protected override void OnWake()
    {
        BuildBtn.Clicked.Add(OnBuildBtnClicked);
        closeBtn.Clicked.Add(OnCloseBtnClicked);
        Listen(MainSceneEventCode.OnClickButtonCharacter, HandleGarageOpened);
        Listen(MainSceneEventCode.OnClickButtonMain, HandleGarageLeft);
    }

    /// <summary>
    /// The chassis needs at least one weapon slot, as First throws on an empty sequence. If that
    /// first slot is Upper the Upper_1 tab is clicked, otherwise Front_1.
    /// </summary>
    private void ClickWeaponTab() => GameEventHandler.Invoke(
        CharacterUIEventCode.OnManuallyClickTab,
        Chassis.WeaponSlots().First().PartType == KTPartType.Upper ? KTPartSlot.Upper_1 : KTPartSlot.Front_1);

    private void HandleGarageOpened() => isInCharacterUI = true;

    private void HandleGarageLeft()
    {
        if (isInCharacterUI && hasUpgradedFTUE.value && IsNoWeapon())
        {
            visibility.Show();
        }

        // Cleared whether or not the popup was shown, so later visits to Main stay quiet until the
        // garage is opened again.
        isInCharacterUI = false;
    }
}
