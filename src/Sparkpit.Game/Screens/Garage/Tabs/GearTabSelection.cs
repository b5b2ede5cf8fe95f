/*
 * Builds the garage's tab strip for a chassis and tracks which tab is selected. Clicks go through
 * OnChangeSelectedButton, which filters out repeats and may rebuild the strip, and then Choose,
 * which stores the tab, animates both tabs and tells the bus. Reload rebuilds and calls Choose
 * directly. The slot tabs in gearTabButtons are destroyed and recreated by each InitTabDock, so a
 * reference to one must not be kept across that call; bodyButton and specialButton sit outside the
 * list and survive.
 */
namespace Sparkpit.Screens;

/// <summary>
/// The strip of tabs above the part grid: the special tab, the body tab, a tab for each slot of the chassis that is being
/// looked at, and a greyed one for each kind of part that it cannot carry.
/// </summary>
public class GearTabSelection : BusListener
{
    /// <summary>The third argument of a change to the special tab.</summary>
    private const string SpecialMark = "Skin";
    private const float IconCheckSeconds = 0.05f;

    [Authored] public DockerTab dockerTab = null!;
    [Authored] public GearTabButton bodyButton = null!;

    /// <summary>The first child of the strip.</summary>
    [Authored] public GearTabButton specialButton = null!;
    [Authored] public Template<GearTabButton> tabTemplate = null!;
    [Authored] public KTPartManagerSO specialManagerSO = null!;
    [Authored] public KTPartManagerSO bodyManagerSO = null!;
    [Authored] public KTPartManagerSO wheelManagerSO = null!;
    [Authored] public KTPartManagerSO frontManagerSO = null!;
    [Authored] public KTPartManagerSO upperManagerSO = null!;
    [Authored] public float animationTime = 0.2f;
    [Authored] public Vector2 selectSize;
    [Authored] public Color selectColor = Color.White;
    [Authored] public Color deSelectColor = Color.White;

    private readonly List<GearTabButton> gearTabButtons = [];
    private List<KTPartType> kTPartTypesDisable = [];
    private GearTabButton? selectedGearTabButton;

    public GearTabButton? SelectedgearTabButton => selectedGearTabButton.OrNull();

    public IReadOnlyList<GearTabButton> GearTabButtons => gearTabButtons;

    /// <summary>
    /// Must not be null when the strip is built: InitTabDock reads its slots at once.
    /// </summary>
    private KTChassisSO ChassisInUse => (KTChassisSO)bodyManagerSO.CurrentPartInUse!;

    private bool IsSpecialEquipped => specialManagerSO.EquippedPart() is not null;

    private GearTabButton HomeTab => IsSpecialEquipped ? specialButton : bodyButton;

    /// <summary>
    /// Replaces the slot tabs but leaves selectedGearTabButton alone, so a caller that needs a
    /// valid selection has to choose a tab afterwards.
    /// </summary>
    public void InitTabDock(KTChassisSO chassis)
    {
        foreach (var tab in gearTabButtons)
        {
            tab.Entity.Active = false;
            tab.Entity.Destroy();
        }

        gearTabButtons.Clear();
        chassis.slots.ForEach(slot => AddTab(slot.PartType).PartSlot = slot.PartSlotType);
        // Except also removes duplicates, so a missing kind gets one greyed tab however many slots
        // map to it. A chassis with just Wheels and Upper slots, for example, gets a single greyed
        // Front tab. Body is excluded because bodyButton already stands for it.
        kTPartTypesDisable =
        [
            .. Enum.GetValues<KTPartSlot>().Select(slot => slot.GetPartTypeOfPartSlot())
                .Except([KTPartType.Body, .. chassis.slots.Select(slot => slot.PartType)]),
        ];
        kTPartTypesDisable.ForEach(type => AddTab(type).TurnDisable(type));
    }

    public void OnChangeSelectedButton(GearTabButton? tab)
    {
        var previous = SelectedgearTabButton;
        if (tab is null || tab == previous)
        {
            return;
        }

        // The strip may be showing the slots of a chassis that was only looked at.
        if (previous?.ButtonType == KTPartType.Body && tab.ButtonType != KTPartType.Body)
        {
            InitTabDock(ChassisInUse);
            // The rebuild destroyed the clicked tab, so its replacement is looked up by slot. If
            // the chassis in use lacks that slot, say a second upper one, the first tab of the
            // same kind is taken, which may be a greyed one.
            tab = TabOf(tab.PartSlot) ?? gearTabButtons.First(other => other.ButtonType == tab.ButtonType);
        }

        Choose(previous, tab);
    }

    /// <summary>Does nothing if the strip has no tab for the slot.</summary>
    public void SelectTabOf(KTPartSlot slot) => OnChangeSelectedButton(TabOf(slot));

    public void OnButtonClick(GearTabButton? previous, GearTabButton? selected)
    {
        selected?.Select(animationTime, selectSize, selectColor);
        previous?.DeSelect(animationTime, deSelectColor);
    }

    /// <summary>
    /// Needs a selected tab, because the second event sends its place among the strip's children.
    /// </summary>
    public void NotifyTabButtonChange(params object[] parameters)
    {
        GameEventHandler.Invoke(CharacterUIEventCode.OnTabButtonChange, parameters);
        GameEventHandler.Invoke(CharacterUIEventCode.OnIndexTab, selectedGearTabButton!.Entity.SiblingIndex);
    }

    protected override void OnWake()
    {
        Listen(CharacterUIEventCode.OnGearButtonClick, HandlePartClicked);
        Listen(CharacterUIEventCode.OnManuallyClickTab, HandleManualClick);
        Listen(CharacterUIEventCode.OnTabSpecial, AnnouncePowerReadout);
        Listen(CharacterUIEventCode.OnChassisButtonClick, HandleChassisClicked);
        Listen(MainSceneEventCode.OnClickButtonMain, HandleGarageLeft);
        Listen(MainSceneEventCode.OnClickButtonCharacter, ReloadIfShowing);
        Listen(PartManagementEventCode.OnPartUnlocked, ReloadIfShowing);
        Hook(bodyButton);
        Hook(specialButton);
    }

    protected override void OnStart()
    {
        bodyButton.PartSlot = KTPartSlot.Body;
        Reload();
        if (IsSpecialEquipped)
        {
            GameEventHandler.Invoke(CharacterUIEventCode.OnSelectTabSpecial);
        }
    }

    private GearTabButton? TabOf(KTPartSlot slot) => gearTabButtons.Find(tab => tab.PartSlot == slot);

    private void Hook(GearTabButton tab) => tab.Button.Clicked.Add(() => OnChangeSelectedButton(tab));

    private GearTabButton AddTab(KTPartType type)
    {
        var tab = tabTemplate.Instantiate(Entity);
        // Find gives null when none of the three managers has this type; the tab then shows no
        // badges.
        tab.partManagerSO = Array.Find([wheelManagerSO, frontManagerSO, upperManagerSO], manager => manager.PartType == type);
        Hook(tab);
        gearTabButtons.Add(tab);
        return tab;
    }

    private void Choose(GearTabButton? previous, GearTabButton tab)
    {
        // Stored before anything is announced, because NotifyTabButtonChange reads this field.
        selectedGearTabButton = tab;
        OnButtonClick(previous, tab);
        NotifyTabButtonChange(tab == specialButton ? [tab.PartSlot, tab.IsDisable, SpecialMark] : [tab.PartSlot, tab.IsDisable]);
        AnnouncePowerReadout();
    }

    /// <summary>
    /// Goes straight to Choose so that the events are sent even if the home tab is already
    /// selected. The earlier tab may have just been destroyed, so the other fixed tab is passed as
    /// the previous one and put into its resting look.
    /// </summary>
    private void Reload()
    {
        InitTabDock(ChassisInUse);
        Choose(HomeTab == bodyButton ? specialButton : bodyButton, HomeTab);
    }

    private void ReloadIfShowing()
    {
        // The dock shows the panel before it raises the tab's event, so isShowing is already true
        // when the garage has just been opened.
        if (dockerTab.isShowing)
        {
            Reload();
        }
    }

    private void AnnouncePowerReadout() => CharacterInfoUI.AnnounceChassisKind(IsSpecialEquipped);

    private void HandleGarageLeft()
    {
        // The dock also says so when it picks its first tab, which may be before the strip is built.
        if (selectedGearTabButton is not null)
        {
            OnChangeSelectedButton(HomeTab);
            GameEventHandler.Invoke(CharacterUIEventCode.OnResetSelect);
        }
    }

    /// <summary>
    /// Searches the slot tabs alone; a slot with no tab there is ignored.
    /// </summary>
    private void HandleManualClick(object[] parameters) => TabOf((KTPartSlot)parameters[0])?.Button.Click();

    /// <summary>
    /// Shows the clicked chassis's slots without selecting a tab. OnChangeSelectedButton goes back
    /// to the chassis in use when the player moves from the body tab to a part tab.
    /// </summary>
    private void HandleChassisClicked(object[] parameters) => InitTabDock((KTChassisSO)parameters[0]);

    private void HandlePartClicked(object[] parameters)
    {
        if (parameters[0] is KTChassisSO chassis)
        {
            StartRoutine(CommonCoroutine.Delay(IconCheckSeconds, false, () => CheckIcons(chassis)));
        }
    }

    /// <summary>
    /// The chassis decides only whether all slot tabs are greyed. Otherwise the list from the
    /// latest InitTabDock decides, tab by tab, so this works on the strip as it stands after the
    /// delay.
    /// </summary>
    private void CheckIcons(KTChassisSO chassis)
    {
        foreach (var tab in gearTabButtons)
        {
            if (chassis.IsSpecial || kTPartTypesDisable.Contains(tab.ButtonType))
            {
                tab.DisableTabIcon();
            }
            else
            {
                tab.EnableTabIcon();
            }
        }
    }
}
