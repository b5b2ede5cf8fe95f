/*
 * Draws one part's card for one slot and keeps its outlines, footer and buttons in step with the
 * saved loadout. Show hands over the part and fills in the card; later, bus events run the update
 * methods again, and these work the equip state out afresh from SavedLoadout instead of storing
 * it. Select and DeSelect set whether the card is chosen, then let Unfold animate it open or shut.
 * Equipping is left to the EquipGearButton on the equip button, and details to the popup, which is
 * asked for through an event.
 */
using Sparkpit.Tutorial;

namespace Sparkpit.Screens;

/// <summary>The card of one part for one slot. Selected, it grows a footer with its info, equip and swap buttons.</summary>
public class GearButton : BusListener
{
    [Authored] public float animationTime = 0.15f;
    [Authored] public Vector2 footerSelectedPosition;
    [Authored] public Vector2 footerDeSelectedPosition;
    [Authored] public Image Rarity = null!;
    [Authored] public Image RarityLayer_2 = null!;

    /// <summary>This and the next are sizes of the <see cref="cardRect"/>.</summary>
    [Authored] public Vector2 bottomSelectedPosition;
    [Authored] public Vector2 bottomDeSelectedPosition;
    [Authored] public Image newIcon = null!;
    [Authored] public Image icon = null!;
    [Authored] public Label nameText = null!;
    [Authored] public UiEntity energyBox = null!;
    [Authored] public Label energyText = null!;
    [Authored] public Label foundInArenaText = null!;
    [Authored] public CanvasGroup footer = null!;
    [Authored] public Entity foundInSection = null!;
    [Authored] public GearCardProgressBar progressBar = null!;
    [Authored] public Image equippedOutline = null!;
    [Authored] public Image selectedOutline = null!;
    [Authored] public UiEntity cardRect = null!;

    /// <summary>Opens the part's popup, so the popup's own card has none.</summary>
    [Authored] public Button? upgradeBtn;
    [Authored] public Button equipBtn = null!;
    [Authored] public Button swapBtn = null!;
    [Authored] public LayoutElement layoutElement = null!;
    [Authored] public Label equipText = null!;
    [Authored] public RarityLook lengendary = null!;
    [Authored] public RarityLook epic = null!;
    [Authored] public RarityLook common = null!;
    [Authored] public PPrefBoolVariable Equip = null!;

    /// <summary>Only the cards of the grid are pointed at.</summary>
    [Authored] public Entity? ftueHand;
    [Authored] public KTPartManagerSO _specialSO = null!;

    private KTPartSO? partSO;
    private KTPartSlot partSlot;
    private bool isBeingSelect;
    /// <summary>
    /// Only the greying that was passed to Show. IsDisable adds the case of an equipped special
    /// chassis, so decisions read that.
    /// </summary>
    private bool isDisable;

    public Button Button => Entity.Require<Button>();

    /// <summary>None on the unseen cards that fill up a row.</summary>
    public KTPartSO? PartSO => partSO;

    public KTPartSlot PartSlot => partSlot;

    public bool IsBeingSelect => isBeingSelect;

    /// <summary>Greyed: the chassis has no slot for the part, or is a special one, whose parts are fixed.</summary>
    public bool IsDisable => isDisable || (partSO is not KTChassisSO && _specialSO.EquippedPart() is not null);

    /// <summary>
    /// The arms are tried in order: greyed wins over all else, and only an equipped part reaches
    /// the slot tests. A weapon fitted in this card's partner slot gives Swappable; fitted in a
    /// slot that is neither this one nor its partner, it gives Elsewhere.
    /// </summary>
    public EquipState State => partSO switch
    {
        _ when IsDisable => EquipState.NoSlot,
        null or { IsEquipped: false } => EquipState.Free,
        KTChassisSO => EquipState.Fitted,
        _ when IsSameSlot() => partSO.PartType == KTPartType.Wheels ? EquipState.Fitted : EquipState.Removable,
        _ => IsInPartnerSlot ? EquipState.Swappable : EquipState.Elsewhere,
    };

    private UiEntity footerRect => footer.Rect;

    private bool IsInPartnerSlot => SavedLoadout.HasSlot(partSlot)
        && SavedLoadout.PartnerOf(partSlot) is { } partner && SavedLoadout.PartIn(partner) == partSO;

    /// <summary>
    /// The fields are set first because all the updates below read them. It can be called again on
    /// the same card, as the popup does at each refresh.
    /// </summary>
    public void Show(KTPartSO part, KTPartSlot slot, bool isGreyed)
    {
        (partSO, partSlot, isDisable) = (part, slot, isGreyed);
        equipBtn.Entity.Require<EquipGearButton>().ActFor(part, slot, this);
        UpdateBasicData();
        UpdateLevelUpgradeData();
    }

    public void UpdateBasicData()
    {
        // A filler hears the same events as the other cards but has no part to draw.
        if (partSO is null)
        {
            return;
        }

        // The power box needs both conditions: an owned part with power 0 hides it, and so does an
        // unowned part with power 5.
        var (isOwned, power) = (partSO.IsOwned(), partSO.GetPower().value);
        (icon.Sprite, nameText.Text) = (partSO.GetThumbnailImage(), partSO.GetDisplayName());
        (energyBox.Active, energyText.Text) = (isOwned && power > 0, $"{power}");
        // When no look is found for the part, the sprites stay as they are.
        if (RarityLook.Of(partSO, common, epic, lengendary) is { } look)
        {
            (Rarity.Sprite, RarityLayer_2.Sprite) = (look.Card, look.Plate);
        }

        foundInArenaText.Text = partSO is KTChassisSO { IsSpecial: true } special
            ? Translations.GetOrSelf(special.FoundInName ?? "")
            : string.Format(Translations.Culture, Translations.FromChinese("竞技场 {0}"), partSO.foundInArena);
        (footer.Entity.Active, progressBar.Entity.Active, foundInSection.Active) = (isOwned, isOwned, !isOwned);
        OnEquipEvent();
    }

    public void UpdateLevelUpgradeData()
    {
        if (partSO is not null)
        {
            progressBar.UpdateView(partSO);
            newIcon.Entity.Active = partSO.IsNew();
        }
    }

    /// <summary>
    /// The null test keeps a filler from matching an empty slot, where both sides would be null.
    /// </summary>
    public bool IsSameSlot() => partSO is not null && SavedLoadout.PartIn(partSlot) == partSO;

    public void OnEquipEvent()
    {
        if (partSO is KTChassisSO chassis)
        {
            // Each listening chassis card raises this for itself, so one equip with three such
            // cards raises it three times. Listeners must bear the repeats.
            GameEventHandler.Invoke(CharacterUIEventCode.OnTabSpecial, chassis.IsSpecial);
        }

        CheckEquipButton();
    }

    public void OnSwapEvent() => CheckEquipButton();

    /// <summary>Makes the outlines and the buttons agree with the loadout.</summary>
    public void CheckEquipButton()
    {
        var (state, isSpecial) = (State, partSO is KTChassisSO { IsSpecial: true });
        equippedOutline.Entity.Active = state is EquipState.Fitted or EquipState.Removable;
        // The part cannot be null once isBeingSelect is true, because Select sets that flag only
        // after its own null check. The two outlines exclude each other, and the equipped one
        // wins.
        selectedOutline.Entity.Active = isBeingSelect && partSO!.IsOwned() && !equippedOutline.Entity.Active;
        (swapBtn.Entity.Active, equipBtn.Entity.Active) = (state == EquipState.Swappable, state != EquipState.Swappable);
        // In the states NoSlot, Fitted and Elsewhere the button stays visible but serves only as a
        // label for the text below.
        equipBtn.Interactable = state is EquipState.Free or EquipState.Removable;
        equipText.Text = Translations.FromChinese(state switch
        {
            EquipState.Free => isSpecial ? "使用" : "装备",
            EquipState.NoSlot => "无插槽",
            EquipState.Removable => "卸甲",
            _ => isSpecial ? "已使用" : "已装备",
        });
    }

    /// <summary>Offers the part to the swap button.</summary>
    public void SwapCondition()
    {
        // A slot without a partner is stored as its own partner, so swapSlot never keeps the value
        // of the card selected before.
        var holder = CurrentGearHolder.Instance;
        (holder.swapSO, holder.currentSlot, holder.swapSlot) = (partSO, partSlot, SavedLoadout.PartnerOf(partSlot) ?? partSlot);
    }

    /// <summary>Before a chassis is equipped: a special one becomes the last used, and none stays marked.</summary>
    public void EquipedIfSpecial()
    {
        if (partSO is not KTChassisSO chassis)
        {
            return;
        }

        if (chassis.IsSpecial)
        {
            chassis.CurrentInUse?.value = chassis;
        }

        // Raised for a special chassis too, whatever the name says. GearListSelection answers by
        // clearing IsEquipped on every special chassis, so this has to come before the new one is
        // marked.
        GameEventHandler.Invoke(CharacterUIEventCode.OnEquipedNotSpecial);
    }

    public void Select()
    {
        if (partSO is null || !GarageTutorial.Allows(partSO.PartType))
        {
            return;
        }

        // Set for an unowned part as well, although its footer stays shut: the card counts as
        // selected, and a second click deselects it.
        isBeingSelect = true;
        if (partSO.IsNew())
        {
            partSO.SetNewItem(false);
            newIcon.Entity.Active = false;
        }

        if (partSO is KTChassisSO chassis)
        {
            AnnounceSelected(chassis);
        }

        if (partSO.IsOwned())
        {
            ftueHand?.Active = false;
            SwapCondition();
            Unfold();
        }
    }

    public void DeSelect()
    {
        // A card that is not selected is left alone, so callers need not check first. The flag is
        // cleared before Unfold, which reads it to choose the direction.
        if (isBeingSelect)
        {
            isBeingSelect = false;
            PointAtCardIfAwaited();
            Unfold();
        }
    }

    protected override void OnWake()
    {
        Listen(CharacterUIEventCode.OnGearCardEquip, OnEquipEvent);
        Listen(CharacterUIEventCode.OnClosePopUp, OnEquipEvent);
        Listen(CharacterUIEventCode.OnSwapPart, OnSwapEvent);
        Listen(PartManagementEventCode.OnPartCardChanged, UpdateLevelUpgradeData);
        Listen(PartManagementEventCode.OnPartUpgraded, UpdateLevelUpgradeData);
        Listen(PartManagementEventCode.OnPartUnlocked, UpdateBasicData);
        Listen(CharacterUIEventCode.OnEquipNotEnoughPower, Protest);
        upgradeBtn?.Clicked.Add(RequestPopup);
    }

    protected override void OnStart()
    {
        // Fillers and parts that the tutorial holds back cannot be clicked. A card without a
        // Button is passed over.
        Entity.Get<Button>()?.Interactable = partSO is not null && GarageTutorial.Allows(partSO.PartType);
        if (PointAtCardIfAwaited() && Equip.value)
        {
            // The hand is only active while GarageTutorial.IsPending, which needs a tutorial in
            // the scene, so Instance exists here.
            FTUEMainScene.Instance.ShowUpgradeMakeYouStronger();
        }
    }

    private static void AnnounceSelected(KTChassisSO chassis)
    {
        if (chassis.IsSpecial)
        {
            GameEventHandler.Invoke(CharacterUIEventCode.OnSelectSpecial, chassis);
        }

        CharacterInfoUI.AnnounceChassisKind(chassis.IsSpecial);
    }

    private bool PointAtCardIfAwaited()
    {
        // Without a hand the whole assignment is skipped and the method returns false.
        ftueHand?.Active = GarageTutorial.IsPending && partSO is { PartType: KTPartType.Front } && partSO.IsOwned();
        return ftueHand is { Active: true };
    }

    /// <summary>The footer only answers once it is all the way out.</summary>
    private void Unfold()
    {
        CheckEquipButton();
        // Copied to a local so that the callback of the fade applies the state this call was made
        // for, not whatever the selection has become by then.
        var isOpen = isBeingSelect;
        cardRect.TweenSize(isOpen ? bottomSelectedPosition : bottomDeSelectedPosition, animationTime);
        footerRect.TweenAnchoredPosition(isOpen ? footerSelectedPosition : footerDeSelectedPosition, animationTime);
        // The running fade is stopped so that it does not pull the alpha against the new one.
        footer.StopTweens();
        (footer.BlocksRaycasts, footer.Interactable) = (isOpen, false);
        footer.TweenAlpha(isOpen ? 1 : 0, animationTime).OnComplete(() => footer.Interactable = isOpen);
    }

    /// <summary>
    /// The card passes itself along so that the popup's equip button can act for it.
    /// </summary>
    private void RequestPopup() =>
        GameEventHandler.Invoke(CharacterUIEventCode.OnGearCardInfoPopUpShow, partSO, partSlot, this, IsDisable, IsSameSlot());

    private void Protest()
    {
        // All cards hear that the power does not suffice; only the selected one shows it.
        if (isBeingSelect)
        {
            PowerAlarm.Redden(energyText, Color.White);
            PowerAlarm.Rattle(energyBox);
        }
    }
}
