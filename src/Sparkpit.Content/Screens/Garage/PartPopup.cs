/*
 * Builds the part popup, parked at the sheet's hidden offset until its GearInfoPopup slides it in.
 * AddTo creates that component first, and then AddStats, PaintSheet.AddTo and AddFooter fill in
 * its remaining fields, so none of them can run before it exists. The footer comes last because
 * its paint button needs the slider that the paint sheet returns. Sheet makes the panel for both
 * the popup and the paints, which therefore line up.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Startup;
using Sparkpit.Screens;

namespace Sparkpit.Content.Screens;

/// <summary>The sheet that shows one part in detail. It covers the shelf and the dock, and leaves the robot in view.</summary>
public static class PartPopup
{
    /// <summary>Above the dock and the header.</summary>
    public const int Order = 10;

    /// <summary>
    /// Shared by the footer row and its buttons. The description is also raised by it, to stay
    /// clear of them.
    /// </summary>
    private const float ButtonHeight = 150;

    /// <summary>The popup sets its footer's spacing to -130, so each button has this much empty room in its cell.</summary>
    private const float CellSlack = 130 + Theme.Gap;

    public static void AddTo(UiEntity panel)
    {
        var root = panel.Box("Part popup", At.Fill.By(0, SheetSlide.HiddenY));
        root.SortsAt(Order);
        var body = root.Sheet(GarageScreen.ShelfHeight);
        var popup = root.Add(new GearInfoPopup
        {
            rectTransform = root,
            canvasGroupVisibility = root.Fades(seconds: 0.1f),
            gearName = body.Title("Name", At.TopLeft(600, 100), "", 68, align: Alignment.Left),
            rarity = body.Chip("Rarity", At.TopRight(250, 68).By(-124, -16), Swatch.Steel, ""),
            gearDescription = body.Well("About", At.BottomStrip(150).By(0, ButtonHeight + Theme.Gap + 8))
                .Paragraph("Text", At.Inset(32, 10), "", 40, Theme.MutedText),
            common = GarageMarks.Look(RarityType.Common),
            epic = GarageMarks.Look(RarityType.Epic),
            lengendary = GarageMarks.Look(RarityType.Legendary),
        });
        // The chip hands back its label, and the image to tint by rarity is on the label's parent.
        popup.gearRarity = popup.rarity.Entity.Parent!.Require<Image>();
        body.CloseButton(At.TopRight(100, 100)).Clicked.Bind(popup, it => it.OnClose());
        AddStats(body.Well("Stats", At.TopRight(600, 372).By(0, -124)), popup);
        // The paint sheet is an argument, so it is complete before AddFooter starts.
        AddFooter(body, popup, PaintSheet.AddTo(root, popup));
    }

    /// <summary>A panel that stands up from the foot of the screen. Returns the room inside it.</summary>
    public static UiEntity Sheet(this UiEntity parent, float height)
    {
        // The panel is 80 taller than asked and sunk by 80, so its lower edge stays off the screen
        // and its top is at the height given. For 950 it is 1030 tall, and the body inside is 950
        // - 52 - 40 = 858.
        const float Below = 80;
        return parent.Panel("Sheet", At.BottomStrip(height + Below).By(0, -Below)).Box("Body", At.Inset(52, Below + 52, 52, 40));
    }

    private static void AddStats(UiEntity well, GearInfoPopup popup)
    {
        // Two columns of 286 and the padding make 572 + 28 = 600, the well's width. Three rows
        // take 342 + 28 = 370 of its 372, so a seventh stat would not fit.
        well.Add(new GridLayout { Columns = 2, CellSize = new(286, 114), Padding = new(14), Alignment = Alignment.Left });
        popup.hpStatUI = GrowingStat(well, "Health", Icons.Health);
        popup.atkStatUI = GrowingStat(well, "Attack", Icons.Attack);
        popup.energyStatUI = GrowingStat(well, "Power", Icons.Power);
        (popup.resistanceGO, popup.ResistanceTxt) = Stat(well, "Resistance", Icons.Shield);
        (popup.turningGO, popup.TurningTxt) = Stat(well, "Turning", Symbols.Flip);
        (popup.speedGO, popup.SpeedTxt) = Stat(well, "Speed", Icons.Speed);
    }

    private static (UiEntity Root, Label Value) Stat(UiEntity well, string name, Sprite icon)
    {
        // The size is zero because the grid gives each cell its size.
        var root = well.Box(name, At.Size(0, 0));
        root.Icon("Icon", At.Left(80, 80).By(4, 0), icon);
        // The name is also part of the key, so "Health" looks up "Garage-Health". Renaming a stat
        // needs a matching term.
        var caption = Words.Term($"Garage-{name}");
        root.Text("Name", At.Inset(96, 64, 0, 10), caption, 30, TextStyles.Body, Theme.MutedText, Alignment.Left);
        var figures = root.Box("Figures", At.Inset(96, 8, 0, 44));
        figures.Add(new RowLayout { Spacing = 12, Alignment = Alignment.Left, ControlWidth = true });
        return (root, figures.Caption("Value", At.Size(0, 58), "0", 48));
    }

    private static GearStatUI GrowingStat(UiEntity well, string name, Sprite icon)
    {
        var (root, value) = Stat(well, name, icon);
        // The value's parent is the row of figures, so the gain lands to the right of the value
        // and moves along as that grows.
        var gain = value.Entity.Parent!.Rect.Caption("Gain", At.Size(0, 58), "+0", 38, Theme.GoodText);
        return root.Add(new GearStatUI { statValueText = value, nextStatValueText = gain });
    }

    private static void AddFooter(UiEntity body, GearInfoPopup popup, ColorGearButton paints)
    {
        var footer = body.Row("Footer", At.BottomStrip(ButtonHeight));
        popup._footerLayoutGroup = footer.Require<RowLayout>();
        var paintPlace = Cell(footer, 160);
        paintPlace.IconButton("Paint", At.Center(160, ButtonHeight), Swatch.Blue, Icons.Paint)
            .Clicked.Bind(paints, it => it.Show());
        // The popup gets the whole cell, not the button in it, so switching it off also takes its
        // width out of the row.
        popup._colorButton = paintPlace.Parent!;

        var card = body.Box("Card", At.TopLeft(344, 356).By(8, -132));
        // The card's face is in the body, but its equip and swap buttons go into a footer cell.
        // The canvas group covers the entire footer, paint and upgrade included.
        popup.gearButton =
            PartCards.Fit(card, PartCards.Tray(card), footer.Add(new CanvasGroup()), Cell(footer, 368), ButtonHeight);
        popup.equipGearButton = popup.gearButton.equipBtn.Entity.Require<EquipGearButton>();

        var upgrade = Cell(footer, 400).BlankButton("Upgrade", At.MiddleStrip(ButtonHeight), Skins.Button(Swatch.Green));
        var cost = upgrade.Face.Box("Cost", At.Fill);
        cost.Caption("Caption", At.TopStrip(52, 24).By(0, -22), LexoTerm.ButtonTitle_Upgrade, 42);
        (popup.requirementText, popup.upgradeCost) = (cost, cost.Caption("Coins", At.BottomStrip(58, 24).By(0, 12), "0", 46));
        popup.maxLevel = upgrade.Face.Caption("Max level", At.Inset(24, 0), LexoTerm.ButtonTitle_MaxUpgraded, 52);
        popup.upgradeGearButton = upgrade.Entity.Add(
            new UpgradeGearButton { Upgrade = TutorialFlags.FTUEUpgrade, ftueHand = upgrade.Rect.LiftedHand(110, 20) });
    }

    /// <summary>
    /// The inner box is centred, with half the slack on each side. Neighbouring cells overlap by
    /// 130, so between two buttons 130 + Gap - 130 = Gap remains.
    /// </summary>
    private static UiEntity Cell(UiEntity footer, float width) =>
        footer.Box("Cell", At.Size(width + CellSlack, ButtonHeight)).Box("Place", At.Center(width, ButtonHeight));
}
