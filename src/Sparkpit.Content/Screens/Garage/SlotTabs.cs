/*
 * Builds the tab strip and the look of a single tab. AddTo makes the special and body tabs itself
 * and gives GearTabSelection the SlotTab template for further ones, along with the five part
 * managers and the docker tab. Both routes go through Tab, so a change there reaches the fixed and
 * the templated tabs alike.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Startup;
using Sparkpit.Screens;

namespace Sparkpit.Content.Screens;

/// <summary>The strip of tabs above the part grid.</summary>
public static class SlotTabs
{
    /// <summary>
    /// Also the nominal width of a tab, and a term in the garage screen's sum for the top of the
    /// grid.
    /// </summary>
    public const float Height = 124;

    private static readonly Swatch s_plum = new("Plum", Color.Hex(0x6A45B0), Color.Hex(0x4B2E8C), Color.Hex(0x2C1A5C));

    public static Template<GearTabButton> SlotTab =>
        Template.Define(() => Tab(At.Size(Height, Height).Create("Tab"), Swatch.Blue));

    public static void AddTo(UiEntity shelf, At at, DockerTab panel)
    {
        var strip = shelf.Box("Slot tabs", at);
        // Tabs share the spare width of the strip, so the square size given to each is a starting
        // point.
        strip.Add(new RowLayout { Spacing = 8, Alignment = Alignment.Center, ControlWidth = true, ExpandWidth = true });
        var special = Tab(strip.Box("Special tab", At.Size(Height, Height)), Swatch.Violet);
        // Tab leaves the part manager unset, so the fixed tabs get theirs here.
        var body = Tab(strip.Box("Body tab", At.Size(Height, Height)), Swatch.Blue);
        (special.partManagerSO, body.partManagerSO) = (PartManagers.Special, PartManagers.Body);
        strip.Add(new GearTabSelection
        {
            dockerTab = panel,
            specialButton = special,
            bodyButton = body,
            tabTemplate = SlotTab,
            specialManagerSO = PartManagers.Special,
            bodyManagerSO = PartManagers.Body,
            wheelManagerSO = PartManagers.Wheels,
            frontManagerSO = PartManagers.Front,
            upperManagerSO = PartManagers.Upper,
            selectSize = new(80, 0),
        });
    }

    /// <summary>
    /// Stacks three plates: the chosen colour, the navy resting plate that covers it, and a lit one
    /// in the chosen colour on top. The icon, name and tags follow, so they stay above the plates.
    /// </summary>
    private static GearTabButton Tab(UiEntity root, Swatch chosen)
    {
        root.Tappable();
        root.Plate("Base", At.Fill, chosen);
        var resting = root.Plate("Resting", At.Fill, Swatch.Navy);
        var lit = root.Plate("Lit", At.Fill, chosen);
        // Fully transparent at first, so the tab opens in its resting look.
        lit.Color = Color.White.WithAlpha(0);
        var icon = root.Box("Icon place", At.Center(0, 0).By(0, 12)).Icon("Icon", At.Center(76, 76).By(0, -5), null);
        var name = root.Caption("Name", At.BottomStrip(40, 8).By(0, 12), "", 32);
        // The name starts hidden, which leaves the icon alone on the tab.
        name.Entity.Active = false;
        return root.Add(new GearTabButton
        {
            iconDictionarySO = PartIcons.OutlinedIcons,
            noOutlineIconDictionarySO = PartIcons.FlatIcons,
            gearTabSpecialSprite = Skins.Plate(s_plum),
            bodyIcon = PartIcons.Flat(KTPartType.Body),
            wheelIcon_1 = PartIcons.Flat(KTPartType.Wheels),
            frontIcon = PartIcons.Flat(KTPartType.Front),
            upperIcon_disable = PartIcons.Flat(KTPartType.Upper),
            layer_0 = resting,
            BG = lit,
            icon = icon,
            buttonName = name,
            layoutElement = root.Add(new LayoutElement { FlexibleSize = Vector2.UnitX }),
            newTag = root.NewTag(50),
            upgradableTag = root.UpgradeTag(50),
            FtueHand = root.LiftedHand(),
            Equip = TutorialFlags.FTUE_Equip,
            _disableColor = Theme.MutedText.WithAlpha(0.4f),
            _specialSO = PartManagers.Special,
        });
    }
}
