/*
 * Shows one part at a time in a panel that slides in when a card asks for it. GetPartSO stores the
 * request and opens the panel; UpdateData then redraws everything from the stored part, and runs
 * again when cards, levels or coins change. A special chassis takes its health and attack from the
 * totals that GetInfoSpecial last received, and other parts compute their own. OnStart subscribes
 * to the bus and the coins, and OnDestroy undoes both.
 */
namespace Sparkpit.Screens;

/// <summary>One part in detail, with the buttons that equip, upgrade and paint it.</summary>
public class GearInfoPopup : Singleton<GearInfoPopup>
{
    private const string moneyIcon = "<sprite index=0>";
    private const float FooterSpacing = -130;
    private const float SpecialFooterSpacing = -100;
    private const float Percent = 100;

    [Authored] public Label gearName = null!;
    [Authored] public Label rarity = null!;
    [Authored] public Label upgradeCost = null!;
    [Authored] public Label maxLevel = null!;
    [Authored] public Entity requirementText = null!;
    [Authored] public Image gearRarity = null!;
    [Authored] public GearButton gearButton = null!;
    [Authored] public EquipGearButton equipGearButton = null!;
    [Authored] public UpgradeGearButton upgradeGearButton = null!;
    [Authored] public ColorPicker colorPicker = null!;
    [Authored] public GearStatUI hpStatUI = null!;
    [Authored] public GearStatUI atkStatUI = null!;
    [Authored] public GearStatUI energyStatUI = null!;
    [Authored] public Label gearDescription = null!;
    [Authored] public Label ResistanceTxt = null!;
    [Authored] public Label TurningTxt = null!;
    [Authored] public Label SpeedTxt = null!;
    [Authored] public Label colorGearTxt = null!;
    [Authored] public RarityLook lengendary = null!;
    [Authored] public RarityLook epic = null!;
    [Authored] public RarityLook common = null!;
    [Authored] public Entity resistanceGO = null!;
    [Authored] public Entity turningGO = null!;
    [Authored] public Entity speedGO = null!;
    [Authored] public CanvasGroupVisibility canvasGroupVisibility = null!;
    [Authored] public UiEntity rectTransform = null!;
    [Authored] public RowLayout _footerLayoutGroup = null!;
    [Authored] public Entity _colorButton = null!;

    private readonly Subscriptions _bus = new();
    private CurrencySO? _coins;
    private KTPartSO? partSO;
    private KTPartSlot partSlot;
    private GearButton? mainGearButton;
    private bool hasNoSlot;
    /// <summary>
    /// The last totals of the previewed robot, kept even while the popup is closed because they may
    /// arrive before a special chassis is opened.
    /// </summary>
    private float _hpTotalSpecial;
    private float _atkTotalSpecial;

    /// <summary>True until it has slid all the way out.</summary>
    public bool isShowing { get; private set; }

    public void GetPartSO(object[] parameters)
    {
        // The card may be null, so it is taken with var, which also matches null. Arguments after
        // the fourth are not used here.
        if (parameters is not [KTPartSO part, KTPartSlot slot, var card, bool noSlot, ..])
        {
            return;
        }

        (partSO, partSlot, mainGearButton, hasNoSlot, isShowing) = (part, slot, card as GearButton, noSlot, true);
        // A special chassis offers no paints, so its paint button goes and the footer's spacing
        // changes with it.
        var isSpecial = part is KTChassisSO { IsSpecial: true };
        (_footerLayoutGroup.Spacing, _colorButton.Active) = (isSpecial ? SpecialFooterSpacing : FooterSpacing, !isSpecial);
        canvasGroupVisibility.Show();
        GameEventHandler.Invoke(CharacterUIEventCode.OnShowPopup);
        rectTransform.SlideIn();
        // Has to follow the assignment above, because UpdateData returns at once unless isShowing
        // is true and a part is set.
        UpdateData();
        if (!GarageTutorial.IsUpgradeDone)
        {
            // Until the first upgrade is done, one opening takes the popup off this event, so a
            // further request does not swap the part under the player.
            GameEventHandler.RemoveActionEvent(CharacterUIEventCode.OnGearCardInfoPopUpShow, GetPartSO);
        }
    }

    public void GetInfoSpecial(object[] parameters)
    {
        (_hpTotalSpecial, _atkTotalSpecial) = ((float)parameters[0], (float)parameters[1]);
        if (partSO is KTChassisSO { IsSpecial: true })
        {
            ShowStats(partSO);
        }
    }

    public void UpdateData()
    {
        // Coins and cards also change while the popup is closed or was never opened; there is
        // nothing to redraw then.
        if (partSO is null || !isShowing)
        {
            return;
        }

        gearName.Text = colorGearTxt.Text = partSO.GetDisplayName();
        gearDescription.Text = partSO.GetModule<DescriptionItemModule>()?.Description ?? "";
        rarity.Text = Translations.GetOrSelf(partSO.GetRarityType().ToString());
        // With no look for the part, the present sprite stays.
        gearRarity.Sprite = RarityLook.Of(partSO, common, epic, lengendary)?.Plate ?? gearRarity.Sprite;
        gearButton.Show(partSO, partSlot, hasNoSlot);
        // Acts for the grid card that asked, which is null when the request came without one, and
        // not for the popup's own card.
        equipGearButton.ActFor(partSO, partSlot, mainGearButton);
        ShowStats(partSO);
        ShowPaints(partSO);
        ShowUpgrade(partSO);
    }

    /// <summary>The tutorial keeps it open until the first upgrade.</summary>
    public void OnClose()
    {
        if (!isShowing || !GarageTutorial.IsUpgradeDone)
        {
            return;
        }

        GameEventHandler.Invoke(CharacterUIEventCode.PureOnClosePopup);
        GameEventHandler.Invoke(CharacterUIEventCode.OnClosePopUp);
        // Cleared only at the end of the slide, so that the data stays up to date while the panel
        // can still be seen.
        rectTransform.SlideOut().OnComplete(() => isShowing = false);
    }

    protected override void OnStart()
    {
        _bus.Add(CharacterUIEventCode.OnGearCardInfoPopUpShow, GetPartSO);
        _bus.Add(CharacterUIEventCode.OnSendBotInfo, GetInfoSpecial);
        _bus.Add(PartManagementEventCode.OnPartCardChanged, UpdateData);
        _bus.Add(PartManagementEventCode.OnPartUpgraded, UpdateData);
        // Without a currency manager in the scene the popup still works, but does not follow the
        // coins.
        _coins = CurrencyManager.HasInstance ? CurrencyManager.Instance[CurrencyType.Standard] : null;
        _coins?.onValueChanged += HandleCoinsChanged;
    }

    protected override void OnDestroy()
    {
        _bus.Clear();
        _coins?.onValueChanged -= HandleCoinsChanged;
    }

    /// <summary>
    /// A value of 0 or less hides the row. A resistance of 0.12 arrives here as 12 and reads "12
    /// %".
    /// </summary>
    private static void ShowRow(Entity row, Label label, float value, string unit = "") =>
        (row.Active, label.Text) = (value > 0, $"{Maths.RoundToInt(value)}{unit}");

    private void HandleCoinsChanged(ValueDataChanged<float> _) => UpdateData();

    private void ShowStats(KTPartSO part)
    {
        if (part is KTChassisSO { IsSpecial: true })
        {
            // A special chassis has no next-level figures to show, so 0 is passed in their place.
            hpStatUI.UpdateStat(_hpTotalSpecial, 0);
            atkStatUI.UpdateStat(_atkTotalSpecial, 0);
        }
        else
        {
            // The second figure is the value at the next upgrade level, set beside the current
            // one.
            hpStatUI.UpdateStat(part.CalCurrentHp(), part.CalHpByLevel(part.GetNextUpgradeLevel()));
            atkStatUI.UpdateStat(part.CalCurrentAttack(), part.CalAttackByLevel(part.GetNextUpgradeLevel()));
        }

        // The same figure is passed twice, so power shows no gain from an upgrade.
        energyStatUI.UpdateStat(part.Stats.Power, part.Stats.Power);
        ShowRow(resistanceGO, ResistanceTxt, part.Stats.Resistance * Percent, " %");
        ShowRow(turningGO, TurningTxt, part.Stats.Turning);

        // A wheel adds a few hundredths to the speed, which would always be rounded to 0.
        ShowRow(speedGO, SpeedTxt, part is KTWheelSO wheel ? wheel.Speed * Percent : 0);
    }

    private void ShowPaints(KTPartSO part)
    {
        // The old swatches go first so that indexes start at 0 again, and partSO is set before the
        // palette is walked because each new swatch checks itself against it. A part without a
        // paint module leaves the picker empty.
        colorPicker.ClearList();
        colorPicker.partSO = part;
        part.GetModule<ColorItemModule>()?.ColorPalette.ForEach(colorPicker.GenerateColor);
    }

    private void ShowUpgrade(KTPartSO part)
    {
        var isMax = part.IsMaxUpgradeLevel();
        upgradeGearButton.partSO = part;
        upgradeGearButton.AddEvent();
        // Depends on the part's cards only; the coin price is merely displayed by this method.
        upgradeGearButton.Button.Interactable = part.IsEnoughCardToUpgrade();
        (maxLevel.Entity.Active, requirementText.Active) = (isMax, !isMax);
        // At the highest level, or when the upgrade asks for no currency, the cost text is left as
        // it was.
        if (!isMax && part.TryGetCurrentUpgradeRequirement<Requirement_Currency>(out var cost))
        {
            upgradeCost.Text = $"{cost.requiredAmountOfCurrency}{moneyIcon}";
        }
    }
}
