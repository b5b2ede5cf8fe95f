/*
 * Draws one garage tab and keeps its badges, tutorial hand and clickability up to date.
 * GearTabSelection sets PartSlot or calls TurnDisable, then calls Select and DeSelect as the
 * choice moves; both run through Animate. Badges, hand and tutorial lock follow bus events
 * instead: OnWake subscribes, and the handlers read partManagerSO and buttonType when they fire.
 * The special tab is told apart by its manager alone.
 */
using Sparkpit.Tutorial;

namespace Sparkpit.Screens;

/// <summary>One tab of the garage: a slot, a kind of part that the chassis has no slot for, or a list of chassis.</summary>
public class GearTabButton : BusListener
{
    private const float SelectedIconScale = 1.25f;
    private const float SelectedIconY = 10;
    private const float IdleIconY = -5;

    [Authored] public EnumIconDictionarySO iconDictionarySO = null!;
    [Authored] public EnumIconDictionarySO noOutlineIconDictionarySO = null!;
    [Authored] public Sprite gearTabSpecialSprite = null!;
    [Authored] public Sprite bodyIcon = null!;
    [Authored] public Sprite wheelIcon_1 = null!;
    [Authored] public Sprite frontIcon = null!;
    [Authored] public Sprite upperIcon_disable = null!;

    /// <summary>The plate of a tab at rest.</summary>
    [Authored] public Image layer_0 = null!;
    [Authored] public Image BG = null!;
    [Authored] public Image icon = null!;
    [Authored] public Label buttonName = null!;
    [Authored] public LayoutElement layoutElement = null!;
    [Authored] public Entity newTag = null!;
    [Authored] public Entity upgradableTag = null!;
    [Authored] public Entity FtueHand = null!;
    [Authored] public PPrefBoolVariable Equip = null!;
    [Authored] public KTPartManagerSO? partManagerSO;
    [Authored] public Color _disableColor;
    [Authored] public KTPartManagerSO _specialSO = null!;

    private KTPartType buttonType;
    private KTPartSlot partSlot;
    private bool isDisable;

    public Button Button => Entity.Require<Button>();

    public KTPartType ButtonType => buttonType;

    /// <summary>The chassis has no slot for this kind of part.</summary>
    public bool IsDisable => isDisable;

    public bool HasNewTag
    {
        get => newTag.Active;
        set => newTag.Active = value;
    }

    public bool HasUpgradeTag
    {
        get => upgradableTag.Active;
        set => upgradableTag.Active = value;
    }

    /// <summary>
    /// Setting the slot also derives the part type and redoes the label, entity name and icon. The
    /// two fields are assigned first because EnableTabIcon looks the icon up by partSlot.
    /// </summary>
    public KTPartSlot PartSlot
    {
        get => partSlot;
        set
        {
            (partSlot, buttonType) = (value, value.GetPartTypeOfPartSlot());
            buttonName.Text = Translations.GetOrSelf(buttonType.ToString());
            Entity.Name = $"{value} tab";
            EnableTabIcon();
        }
    }

    private bool IsSpecial => partManagerSO == _specialSO;

    public void Select(float seconds, Vector2 size, Color color)
    {
        Animate(seconds, size, color, isSelected: true);
        FtueHand.Active = false;
    }

    public void DeSelect(float seconds, Color color) => Animate(seconds, Vector2.Zero, color, isSelected: false);

    public void TurnDisable(KTPartType type)
    {
        var (slot, sprite) = type switch
        {
            KTPartType.Upper => (KTPartSlot.Upper_1, upperIcon_disable),
            KTPartType.Front => (KTPartSlot.Front_1, frontIcon),
            KTPartType.Wheels => (KTPartSlot.Wheels_1, wheelIcon_1),
            _ => (KTPartSlot.Body, bodyIcon),
        };
        // The setter repaints the icon in white, so it must run before the disabled sprite and
        // colour go on; in the other order a greyed tab would look usable.
        PartSlot = slot;
        (icon.Sprite, icon.Color, isDisable) = (sprite, _disableColor, true);
    }

    public void EnableTabIcon() => (icon.Sprite, icon.Color) = (iconDictionarySO.Get(partSlot), Color.White);

    public void DisableTabIcon() => (icon.Sprite, icon.Color) = (noOutlineIconDictionarySO.Get(partSlot), _disableColor);

    /// <summary>
    /// With no manager the comparison is null == true, which is false, so the tag goes off.
    /// </summary>
    public void CheckButtonIsNew() => HasNewTag = partManagerSO?.HasOnePartIsNew() == true;

    /// <summary>
    /// New outranks upgradable: a manager that has both shows just the new tag. It asks the
    /// manager, not HasNewTag, so the result doesn't depend on CheckButtonIsNew having run first.
    /// </summary>
    public void CheckButtonIsUpgradable() =>
        HasUpgradeTag = partManagerSO is { } manager && !manager.HasOnePartIsNew() && manager.HasOnePartIsUpgradable();

    protected override void OnWake()
    {
        foreach (var news in PartBadges.News)
        {
            Listen(news, CheckBadges);
        }

        Listen(FTUEEventCode.OnWaitBodyTabFTUE, PointAtFrontTab);
        Listen(CharacterUIEventCode.OnTabButtonChange, ApplyTutorialGate);
    }

    protected override void OnStart()
    {
        CheckBadges();
        if (IsSpecial)
        {
            (layer_0.Sprite, icon.Sprite) = (gearTabSpecialSprite, iconDictionarySO.Get(KTPartSlot.Skin));
            buttonName.Text = Translations.GetOrSelf("Special");
        }
    }

    private void Animate(float seconds, Vector2 size, Color color, bool isSelected)
    {
        // Takes the new tint but keeps the current alpha, so the fade below starts from what is on
        // screen.
        BG.Color = color.WithAlpha(BG.Color.A);
        // The special tab fades to 0 even when selected, since it has its own plate sprite and no
        // tinted background.
        BG.TweenAlpha(isSelected && !IsSpecial ? 1 : 0, seconds);
        (layer_0.Enabled, buttonName.Entity.Active) = (!isSelected, isSelected);
        icon.Entity.TweenScale(isSelected ? SelectedIconScale : 1, seconds);
        icon.Rect.TweenAnchoredY(isSelected ? SelectedIconY : IdleIconY, seconds);
        layoutElement.TweenMinSize(size, seconds);
    }

    private void CheckBadges()
    {
        CheckButtonIsNew();
        CheckButtonIsUpgradable();
    }

    /// <summary>
    /// The same event reaches each tab, so this also turns the hand off on tabs that are not Front.
    /// On the Front tab it shows while Equip is false or the upgrade step is not done.
    /// </summary>
    private void PointAtFrontTab() =>
        FtueHand.Active = buttonType == KTPartType.Front && (!Equip.value || !GarageTutorial.IsUpgradeDone);

    private void ApplyTutorialGate() => Button.Interactable = GarageTutorial.Allows(buttonType);
}
