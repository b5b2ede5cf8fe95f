/*
 * Builds the cards for the chosen tab, lays them out and tracks which one is selected. Opening the
 * garage, a tab change or an unlocked part leads to GenerateButtonList, which replaces the cards
 * while the list is transparent and starts SortList to fix their positions and reveal them. Clicks
 * go through the SelectedGearButton setter, which opens the card and, for a new choice, raises the
 * events. The lists, the selection and the running routine belong to the current build, and Clear
 * must end the old build before the next begins.
 */
namespace Sparkpit.Screens;

/// <summary>The scrolling grid of cards for the chosen tab: the owned parts, then, under a header, those not yet found.</summary>
public class GearListSelection : BusListener
{
    /// <summary>Seconds after the garage opens in which tab changes are ignored: the tabs are still settling.</summary>
    public const float TIME_LIMIT_RATE_CONST = 0.1f;

    private const int Columns = 3;
    private const float SortSeconds = 0.05f;
    private const float RevealSeconds = 0.15f;
    private const float FadeOutSeconds = 0.1f;
    private const float AutoEquipSeconds = 0.01f;
    private const float HeaderRoom = 100;
    private const float RoomBelow = 500;

    /// <summary>How far the dock's raised tab reaches into the view.</summary>
    private const float DockOverhang = 84;

    [Authored] public CanvasGroup canvasListGearButton = null!;
    [Authored] public DockerTab dockerTab = null!;
    [Authored] public KTPartManagerSO SpecialSO = null!;
    [Authored] public KTPartManagerSO BodySO = null!;
    [Authored] public KTPartManagerSO WheelSO = null!;
    [Authored] public KTPartManagerSO FrontSO = null!;
    [Authored] public KTPartManagerSO UpperSO = null!;
    [Authored] public ScrollView scrollRect = null!;
    [Authored] public CurrentGearHolder currentGearHolder = null!;
    [Authored] public Template<GearButton> cardTemplate = null!;
    [Authored] public Template<LayoutElement> sectionTemplate = null!;

    private readonly List<GearButton> gearButtons = [];
    /// <summary>
    /// Kept apart from gearButtons, so that a filler is never found by its part, moved by the sort
    /// or selected.
    /// </summary>
    private List<GearButton> emptyGearButtons = [];
    private List<GearButton> unlockearButtons = [];
    private List<GearButton> lockgearButtons = [];
    private GearButton? selectedGearButton;
    private Routine? sortList;
    /// <summary>
    /// Together with partSlot and isDisable, this is what the list was last built from, so that an
    /// unlock can build the same list again.
    /// </summary>
    private KTPartManagerSO? _listed;
    private KTPartSlot partSlot;
    private bool isDisable;
    private float _timeLimitRateDelay = TIME_LIMIT_RATE_CONST;
    private bool _isShowingCharacterUI;
    private bool _isCallOneTimeAutoEquipSpecial;
    private Entity? section;

    public bool isShowing => dockerTab.isShowing;

    public IReadOnlyList<GearButton> GearButtons => gearButtons;

    /// <summary>Setting it is a click on the card. A second click folds or unfolds it, and tells nobody.</summary>
    public GearButton? SelectedGearButton
    {
        get => selectedGearButton;
        set
        {
            // A null, which CardOf gives for a part that is not listed, leaves the selection as it
            // was; so does a part the tutorial holds back.
            if (value?.PartSO is not { } part || !GarageTutorial.Allows(part.PartType))
            {
                return;
            }

            if (value != selectedGearButton)
            {
                // Arguments are evaluated from left to right, so the old card is passed on before
                // the field takes the new one.
                OnButtonClick(selectedGearButton, selectedGearButton = value);
            }
            else if (value.IsBeingSelect)
            {
                value.DeSelect();
            }
            else
            {
                // A card folded by a click is still the selected one, so it reopens here without
                // raising events.
                Open(value);
            }
        }
    }

    private UiEntity rectTransform => Entity.Rect;

    public void GenerateButtonList(KTPartManagerSO manager, KTPartSlot slot, bool isGreyed)
    {
        (_listed, partSlot, isDisable, currentGearHolder.currentSlot) = (manager, slot, isGreyed, slot);
        Clear();
        var parts = manager.Parts.ToLookup(ItemSOHelper.IsOwned);
        unlockearButtons = [.. parts[true].Select(AddCard)];
        // Fills the owned cards up to whole rows, so that the unowned ones start on a new row: 7
        // owned give (3 - 1) % 3 = 2 fillers, 6 give (3 - 0) % 3 = 0. Cards are created in the
        // order owned, fillers, unowned, which is the order the layout needs.
        emptyGearButtons = [.. Enumerable.Range(0, (Columns - (unlockearButtons.Count % Columns)) % Columns).Select(AddFiller)];
        lockgearButtons = [.. parts[false].Select(AddCard)];
        rectTransform.StopTweens();
        scrollRect.Stop();
        rectTransform.AnchoredPosition = Vector2.Zero;
        canvasListGearButton.StopTweens();
        // The cards have no final positions yet; SortList fades the list in once they do.
        canvasListGearButton.Alpha = 0;
        sortList = StartRoutine(SortList());
    }

    public void OnButtonClick(GearButton? previous, GearButton selected)
    {
        previous?.DeSelect();
        Open(selected);
        // A greyed card opens so that its state can be read, but it is not announced as a choice.
        if (selected.IsDisable)
        {
            return;
        }

        if (selected.PartSO is KTChassisSO chassis)
        {
            // Comes before OnGearButtonClick, an order that CharacterUIEventCode promises to
            // listeners.
            GameEventHandler.Invoke(CharacterUIEventCode.OnChassisButtonClick, chassis);
        }

        GameEventHandler.Invoke(CharacterUIEventCode.OnGearButtonClick, selected.PartSO, selected.PartSlot);
    }

    protected override void OnWake()
    {
        Listen(CharacterUIEventCode.OnTabButtonChange, HandleTabChanged);
        Listen(CharacterUIEventCode.OnResetSelect, ResetSelect);
        Listen(CharacterUIEventCode.OnEquipedNotSpecial, UnmarkSpecials);
        Listen(CharacterUIEventCode.OnSelectTabSpecial, AutoSelectSpecial);
        Listen(PartManagementEventCode.OnPartUnlocked, HandlePartUnlocked);
        Listen(MainSceneEventCode.OnClickButtonMain, HandleGarageLeft);
        Listen(MainSceneEventCode.OnClickButtonCharacter, HandleGarageOpened);
    }

    protected override void OnUpdate()
    {
        if (_isShowingCharacterUI && _timeLimitRateDelay > 0)
        {
            _timeLimitRateDelay -= Time.Delta;
        }
    }

    private static void Discard(Entity entity)
    {
        entity.Active = false;
        entity.Destroy();
    }

    private void Clear()
    {
        // A routine still waiting from the last build would otherwise go on to sort cards that are
        // destroyed here.
        sortList?.Stop();
        gearButtons.Concat(emptyGearButtons).ToList().ForEach(card => Discard(card.Entity));
        gearButtons.Clear();
        section?.Destroy();
        (section, selectedGearButton) = (null, null);
    }

    private GearButton AddCard(KTPartSO part)
    {
        var card = cardTemplate.Instantiate(Entity);
        card.Entity.Name = part.Name;
        card.Show(part, partSlot, isDisable);
        card.Button.Clicked.Add(() => SelectedGearButton = card);
        gearButtons.Add(card);
        return card;
    }

    /// <summary>Fills up the last row of owned parts. It is gone before the grid is seen.</summary>
    private GearButton AddFiller(int _) => cardTemplate.Instantiate(Entity);

    private IEnumerator<Wait> SortList()
    {
        yield return Wait.Seconds(SortSeconds);
        // The layout places cards and fillers once. After that the cards are set to ignore it, so
        // that they keep their places when the sibling order is reversed and the fillers go.
        Layout.RebuildAll();

        // Reversed, so that a footer is drawn over the row below it.
        foreach (var card in gearButtons)
        {
            (card.layoutElement.Ignored, card.Entity.SiblingIndex) = (true, 0);
        }

        emptyGearButtons.ForEach(filler => Discard(filler.Entity));
        emptyGearButtons.Clear();
        // The header is only needed between two groups. With all parts owned, or none, there is no
        // header and no card moves.
        if (unlockearButtons is [.., var lastOwned] && lockgearButtons is [var firstLocked, ..])
        {
            lockgearButtons.ForEach(card => card.Rect.AnchoredPosition -= new Vector2(0, HeaderRoom));
            // Taken after the unowned cards were lowered by 100: with the last owned card at -300
            // and the first unowned one moved from -600 to -700, the header sits at -500.
            AddSection((lastOwned.Rect.AnchoredPosition.Y + firstLocked.Rect.AnchoredPosition.Y) / 2);
        }

        // Positions run downwards as negative numbers, so subtracting the last card's makes the
        // content taller: a last card at -900 gives 500 + 900 = 1400, with room for its open
        // footer.
        rectTransform.SizeDelta = new Vector2(0, RoomBelow - gearButtons[^1].Rect.AnchoredPosition.Y);
        yield return Wait.Seconds(RevealSeconds);
        canvasListGearButton.TweenAlpha(1, RevealSeconds);
    }

    private void AddSection(float y)
    {
        // Index 0 puts the header beneath the cards, so an open footer in the last owned row is
        // drawn over it.
        var header = sectionTemplate.Instantiate(Entity).Rect;
        (header.AnchoredPosition, header.SiblingIndex) = (new Vector2(0, y), 0);
        section = header;
    }

    /// <summary>Selects the card, and scrolls just far enough for its footer to be seen.</summary>
    private void Open(GearButton card)
    {
        card.Select();
        // The distance from the top of the content to the card's upper edge, for a position
        // measured at the card's middle: a card 300 high at -700 gives 550.
        var top = -card.Rect.AnchoredPosition.Y - (card.Rect.Size.Y / 2);
        // The smallest scroll offset that shows the unfolded card clear of the dock. With top 550,
        // an open height of 450 and a viewport of 900, it is 550 + 450 + 84 - 900 = 184.
        var least = top + card.bottomSelectedPosition.Y + DockOverhang - scrollRect.Viewport.Size.Y;
        // An unowned card does not unfold, so it needs no scrolling. A list already scrolled past
        // this offset is not pulled back.
        if (card.PartSO!.IsOwned() && rectTransform.AnchoredPosition.Y < least)
        {
            scrollRect.Stop();
            rectTransform.TweenAnchoredY(least, card.animationTime);
        }
    }

    private void HandleTabChanged(object[] parameters)
    {
        // The fade starts even for a change that is ignored below. GenerateButtonList stops it and
        // sets the alpha to 0 itself.
        canvasListGearButton.TweenAlpha(0, FadeOutSeconds);
        if (!_isShowingCharacterUI || _timeLimitRateDelay > 0
            || parameters is not [KTPartSlot slot, bool isGreyed, .. var special])
        {
            return;
        }

        var type = slot.GetPartTypeOfPartSlot();
        // Any argument after the first two marks the special tab. It has to be told apart this way
        // because the slot alone would lead to the normal bodies.
        var manager = special is [] ? Array.Find([BodySO, UpperSO, FrontSO, WheelSO], it => it.PartType == type)! : SpecialSO;
        GenerateButtonList(manager, slot, isGreyed);
    }

    private void HandleGarageOpened()
    {
        (_isShowingCharacterUI, _timeLimitRateDelay) = (true, TIME_LIMIT_RATE_CONST);
        // Built directly, because tab changes are ignored for the first 0.1 seconds.
        GenerateButtonList(SpecialSO.EquippedPart() is null ? BodySO : SpecialSO, KTPartSlot.Body, isGreyed: false);
        AutoSelectSpecial();
    }

    private void HandleGarageLeft() => (_isShowingCharacterUI, _timeLimitRateDelay) = (false, TIME_LIMIT_RATE_CONST);

    private void HandlePartUnlocked()
    {
        if (isShowing && _listed is not null)
        {
            GenerateButtonList(_listed, partSlot, isDisable);
        }
    }

    /// <summary>
    /// Every card in gearButtons has a part, so a null part finds none.
    /// </summary>
    private GearButton? CardOf(KTPartSO? part) => gearButtons.Find(card => card.PartSO == part);

    private void AutoSelectSpecial()
    {
        // Happens once in the life of this list. The flag is only set when the card is found, so a
        // call made while another tab is listed does not use up the chance.
        if (!_isCallOneTimeAutoEquipSpecial && CardOf(SpecialSO.EquippedPart()) is { } card)
        {
            _isCallOneTimeAutoEquipSpecial = true;
            StartRoutine(EquipAgain(card));
        }
    }

    private IEnumerator<Wait> EquipAgain(GearButton card)
    {
        SelectedGearButton = card;
        yield return Wait.Seconds(AutoEquipSeconds);
        // The list may have been rebuilt during the wait, which destroys the card.
        if (card.Exists())
        {
            // Called directly, since the button itself is not interactable on a chassis that is
            // already equipped.
            card.equipBtn.Entity.Require<EquipGearButton>().OnButtonClick();
            card.DeSelect();
        }
    }

    /// <summary>Selecting the card of the chassis in use puts the saved loadout back on the preview.</summary>
    private void ResetSelect()
    {
        var card = CardOf(BodySO.EquippedPart() ?? SpecialSO.EquippedPart());
        SelectedGearButton = card;
        card?.DeSelect();
    }

    private void UnmarkSpecials() => SpecialSO.Parts.ForEach(part => part.IsEquipped = false);
}
