/*
 * Builds the part card in two settings that share one face. Fit draws the face and wires the
 * GearButton, its equip button and its swap button; GridCard calls it for the grid and adds the
 * info button and the positions for selection, while the part popup calls it with its own footer.
 * The tray has to be made before Fit runs, because earlier siblings are drawn behind later ones.
 * Pictures, names and figures are left blank or at zero here for the GearButton to fill.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Startup;
using Sparkpit.Screens;

namespace Sparkpit.Content.Screens;

/// <summary>The card of a part, as the grid and the popup show it.</summary>
public static class PartCards
{
    private const float FooterHeight = 96;
    private const float TrayRim = 10;

    /// <summary>Gives a plain rounded shape the corners of a card.</summary>
    private const float CornerScale = 1.6f;

    public static Vector2 Size => new(316, 300);

    /// <summary>
    /// A card for the grid. The footer is built before Fit draws the face, so at rest it lies
    /// behind the card, and selecting the card slides it out below.
    /// </summary>
    public static Template<GearButton> GridCard => Template.Define(() =>
    {
        var root = At.Size(Size.X, Size.Y).Create("Card");
        root.Tappable(shrinks: false);
        var tray = Tray(root);
        var footer = root.Box("Footer", At.BottomStrip(FooterHeight));
        var info = footer.IconButton("Info", At.Left(FooterHeight, FooterHeight), Swatch.Blue, Symbols.Info);
        info.Entity.Add(new MoreButton { button = info, Equip = TutorialFlags.FTUE_Equip, ftueHand = info.Rect.LiftedHand() });
        // Invisible and deaf to touches at rest, so that the buttons behind the face can't be
        // pressed.
        var group = footer.Add(new CanvasGroup { Alpha = 0, BlocksRaycasts = false });
        // The action place gets what the info button leaves of the width: 316 - 96 - 8 = 212.
        var card = Fit(root, tray, group, footer.Box("Action", At.Right(Size.X - FooterHeight - 8, FooterHeight)), FooterHeight);
        (card.upgradeBtn, card.ftueHand) = (info, root.LiftedHand());
        // Needs the EquipGearButton that Fit has put on the equip button, so it can't come
        // earlier.
        card.equipBtn.Entity.Require<EquipGearButton>().ftueHand = card.equipBtn.Rect.LiftedHand(50, -10);
        card.footerDeSelectedPosition = footer.AnchoredPosition;
        // The selected footer sits 96 + 14 = 110 lower, which leaves a gap of 14 under the card.
        card.footerSelectedPosition = footer.AnchoredPosition - new Vector2(0, FooterHeight + 14);
        card.bottomDeSelectedPosition = tray.SizeDelta;
        // The tray grows from 256 by 240 to 336 by 418. That is 10 wider than the card on each
        // side, and as its pivot is on its top edge the added height goes downwards.
        card.bottomSelectedPosition = Size + new Vector2(2 * TrayRim, FooterHeight + 22);
        return card;
    });

    /// <summary>
    /// The heading is ignored by layout, so the grid gives it no cell and its place has to be set
    /// by whoever adds it.
    /// </summary>
    public static Template<LayoutElement> NotFoundHeader => Template.Define(() =>
    {
        var root = At.TopStrip(60, Theme.Margin).Create("Not found");
        root.Title("Title", At.Center(310, 60), Words.Term("Garage-NotFound"), 44, Theme.MutedText);
        root.Image("Left rule", At.Left(330, 6), Shapes.Pill, Swatch.Navy.Light);
        root.Image("Right rule", At.Right(330, 6), Shapes.Pill, Swatch.Navy.Light);
        return root.Add(new LayoutElement { Ignored = true });
    });

    /// <summary>The slab behind a card, which grows to take in the footer. At rest the card hides it.</summary>
    public static UiEntity Tray(UiEntity root) =>
        root.Plate("Tray", At.Top(Size.X - 60, Size.Y - 60).By(0, -TrayRim).Pivoted(0.5f, 1), Swatch.Navy).Rect;

    /// <summary>Draws the card's face on the root, and its equip and swap buttons in the place given.</summary>
    public static GearButton Fit(UiEntity root, UiEntity tray, CanvasGroup footer, UiEntity actionPlace, float actionHeight)
    {
        // The outlines come before the face and reach 8 beyond it, so just their rims show around
        // the card.
        var selected = Outline(root, "Selected", Color.White);
        var equipped = Outline(root, "Equipped", Swatch.Green.Light);
        var face = root.Card("Face", At.Fill, Swatch.Steel);
        // The face takes the touches for the whole card.
        face.RaycastTarget = true;
        var picture = root.Icon("Picture", At.Inset(30, 68, 30, 58), null);
        var (veil, foundIn) = Veil(root);
        var name = root.Chip("Name", At.TopStrip(54, 8).By(0, -4), Swatch.Steel, "");

        // A long name shrinks to fit, and must keep clear of the slab's rounded ends.
        At.Inset(16, 6, 16, 0).Apply(name.Rect);
        var energy = root.Box("Energy", At.TopLeft(104, 52).By(14, -62));
        energy.Image("Pill", At.Inset(14, 4, 0, 4), Shapes.Pill, Theme.Ink.WithAlpha(0.65f));
        energy.Icon("Bolt", At.Left(52, 52), Icons.Power);
        var isNew = root.Chip("New", At.TopRight(130, 48).By(-10, -64), Swatch.Red, Words.Term("Card-New"));
        // Equip and swap get the same place, so they overlap if both are shown.
        var action = At.MiddleStrip(actionHeight);
        // The initializer also builds widgets, from top to bottom, so moving its lines can change
        // which one covers another.
        var card = root.Add(new GearButton
        {
            Rarity = face,
            RarityLayer_2 = name.Entity.Parent!.Require<Image>(),
            newIcon = isNew.Entity.Parent!.Require<Image>(),
            icon = picture,
            nameText = name,
            energyBox = energy,
            energyText = energy.Caption("Cost", At.Inset(44, 2, 8, 0), "0", 34),
            foundInArenaText = foundIn,
            footer = footer,
            foundInSection = veil,
            progressBar = root.CardBar(At.BottomStrip(48, 24).By(0, 26)),
            equippedOutline = equipped,
            selectedOutline = selected,
            cardRect = tray,
            equipBtn = actionPlace.Button("Equip", action, Swatch.Amber, ""),
            swapBtn = actionPlace.Button("Swap", action, Swatch.Amber, Words.Term("Garage-Swap")),
            layoutElement = root.Add(new LayoutElement()),
            common = GarageMarks.Look(RarityType.Common),
            epic = GarageMarks.Look(RarityType.Epic),
            lengendary = GarageMarks.Look(RarityType.Legendary),
            Equip = TutorialFlags.FTUE_Equip,
            _specialSO = PartManagers.Special,
        });
        // These steps read the card's buttons, which exist once the initializer has run.
        card.equipText = card.equipBtn.Label;
        card.equipBtn.Entity.Add(
            new EquipGearButton { button = card.equipBtn, Equip = TutorialFlags.FTUE_Equip, FTUE_PVP = TutorialFlags.FTUE_PVP });
        // The swap button needs the finished card, as it refers back to it.
        card.swapBtn.Entity.Add(new SwapGearButton { button = card.swapBtn, gearButton = card });
        return card;
    }

    private static Image Outline(UiEntity root, string name, Color color)
    {
        // The negative inset makes the outline larger than the card. It starts inactive.
        var outline = root.Image(name, At.Inset(-8), Shapes.Rounded, color);
        (outline.DetailScale, outline.Entity.Active) = (CornerScale, false);
        return outline;
    }

    private static (UiEntity Root, Label FoundIn) Veil(UiEntity root)
    {
        // The lock and the arena text are children of the veil, so one switch hides all three.
        var veil = root.Image("Not owned", At.Inset(2), Shapes.Rounded, Theme.Ground.WithAlpha(0.55f)).Rect;
        veil.Require<Image>().DetailScale = CornerScale;
        veil.Icon("Lock", At.TopLeft(60, 60).By(18, -66), Icons.Lock);
        return (veil, veil.Caption("Found in", At.BottomStrip(52, 20).By(0, 24), "", 36));
    }
}
