/*
 * Shows one slot's part as an icon and turns a click into a tab change or a popup request.
 * UpdateData stores the part and slot that the click handler, the upgrade badge and the popup
 * request all read, so it has to run before them. The popup is tracked through bus events:
 * RequestPopup raises the selected flag and sends the show event, and the close event lowers the
 * flag again.
 */
namespace Sparkpit.Screens;

/// <summary>One icon of the row under the preview. It opens the popup of an equipped part, or else the slot's tab.</summary>
public class GearSlot : BusListener
{
    /// <summary>For a part that is only being tried on.</summary>
    private const float CandidateAlpha = 0.55f;

    [Authored] public EnumIconDictionarySO iconDictionarySO = null!;
    [Authored] public EnumIconDictionarySO noOutlineIconDictionarySO = null!;
    [Authored] public CanvasGroup activeSlot = null!;
    [Authored] public Image rarityImage = null!;
    [Authored] public RarityLook common = null!;
    [Authored] public RarityLook epic = null!;
    [Authored] public RarityLook legendary = null!;
    [Authored] public Image emptySlotPartIcon = null!;
    [Authored] public Image activeSlotPartIcon = null!;
    [Authored] public Image gearIcon = null!;
    [Authored] public Label levelText = null!;
    [Authored] public MultiImageButton button = null!;
    [Authored] public Entity notification = null!;

    private KTPartSO? currentSO;
    private KTPartSlot currentSlot;
    /// <summary>
    /// True from this icon's popup request until the next OnClosePopUp, whichever icon's popup that
    /// event is about.
    /// </summary>
    private bool isBeingSelected;

    /// <summary>
    /// Compares with the saved loadout, not the preview: when a tried-on exchange moves an equipped
    /// part to another slot, this is false there.
    /// </summary>
    private bool isSameSlot => SavedLoadout.PartIn(currentSlot) == currentSO;

    public void UpdateData(KTPartSO? part, KTPartSlot slot)
    {
        (currentSO, currentSlot, Entity.Name) = (part, slot, $"Slot {slot}");
        emptySlotPartIcon.Sprite = iconDictionarySO.Get(slot);
        (activeSlot.Entity.Active, emptySlotPartIcon.Entity.Active) = (part is not null, part is null);
        // Comes before the early return so that an emptied slot loses its badge too.
        CheckUpgradable();
        if (part is null)
        {
            return;
        }

        activeSlot.Alpha = part.IsEquipped ? 1 : CandidateAlpha;
        (activeSlotPartIcon.Sprite, gearIcon.Sprite) = (noOutlineIconDictionarySO.Get(slot), part.GetThumbnailImage());
        levelText.Text = $"Lv.{part.GetCurrentUpgradeLevel()}";
        rarityImage.Sprite = RarityLook.Of(part, common, epic, legendary)?.Plate ?? rarityImage.Sprite;
    }

    public void CheckUpgradable() => notification.Active = currentSO?.IsEnoughCardToUpgrade() == true;

    public void OnButtonClick()
    {
        if (!GarageTutorial.IsUpgradeDone)
        {
            return;
        }

        // The flag is read before OnClose because an OnClosePopUp event clears it; a second click
        // on the selected icon therefore closes its popup without asking for it again.
        var (popup, wasSelected) = (GearInfoPopup.Instance, isBeingSelected);
        popup.OnClose();
        // Drops the wait left by an earlier click, so that this icon has at most one popup request
        // pending.
        StopAllRoutines();
        if (currentSO is not { IsEquipped: true })
        {
            Scenes.Find<GearTabSelection>()?.SelectTabOf(currentSlot);
        }
        else if (!wasSelected)
        {
            StartRoutine(CommonCoroutine.WaitUntil(() => !popup.isShowing, RequestPopup));
        }
    }

    protected override void OnWake()
    {
        button.Clicked.Add(OnButtonClick);
        Listen(CharacterUIEventCode.OnClosePopUp, HandlePopupClosed);
        Listen(MainSceneEventCode.OnClickButtonCharacter, CheckUpgradable);
        Listen(PartManagementEventCode.OnPartCardChanged, CheckUpgradable);
    }

    private void RequestPopup()
    {
        isBeingSelected = true;
        GameEventHandler.Invoke(CharacterUIEventCode.OnGearCardInfoPopUpShow, currentSO, currentSlot, null, false, isSameSlot);
    }

    private void HandlePopupClosed() => isBeingSelected = false;
}
