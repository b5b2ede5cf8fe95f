/*
 * Builds the templates for a milestone's reward on the trophy road. Cell lays out a tappable plate
 * with a status column, a tick and two rows for cards, and gives the reward's script the two card
 * templates: KnownCard, with a single currency face, and RandomCard, with a face for each rarity.
 * Both cards use the same helpers for face, picture and amount, so they match in size and layout.
 * RoadSection hands Cell to its own script and puts its upcoming label at the same Place.
 */
using Nimbrel.PvP.TrophyRoad;
using Nimbrel.UnpackAnimation;
using Sparkpit.Content.Art;
using Sparkpit.Content.Startup;

namespace Sparkpit.Content.Screens;

/// <summary>The cell that holds a milestone's reward, and the small cards in it.</summary>
public static class RoadReward
{
    /// <summary>
    /// A row of cards has 536 - 180 - 12 = 344 to itself: two cards and the gap of 10 take 322,
    /// while a third would need 488.
    /// </summary>
    private const float CardWidth = 156, CardHeight = 196, SideWidth = 180;

    /// <summary>On a marker, to the right of the bar.</summary>
    public static At Place => At.Right(536, 252).By(-Theme.Gap, 0);

    public static Template<TrophyRoadRewardUI> Cell => Template.Define(TrophyRoadRewardUI () =>
    {
        var root = Place.Create("Reward");
        var ground = root.Plate("Ground", At.Fill, Swatch.Navy);
        // The whole cell is tappable, bound to Claim below, so its ground has to catch the taps.
        ground.RaycastTarget = true;
        var side = root.Box("Side", At.Right(SideWidth, CardHeight).By(-14, 4));
        var cell = root.Add(new KTTrophyRoadRewardUI
        {
            backgroundImage = ground,
            lockedBGSprite = Skins.Plate(Swatch.Navy),
            claimableBGSprite = Skins.Button(Swatch.Green),
            claimedBGSprite = Skins.Well,
            canvasGroup = root.Add(new CanvasGroup()),
            lockImage = side.Icon("Lock", At.Center(104, 104), Icons.Lock),
            claimText = side.Title("Claim", At.Inset(8, 0), LexoTerm.ButtonTitle_Claim, 46),
            checkImage = root.Icon("Tick", At.Left(112, 112).By(38, 0), Symbols.Tick),
            leftCardAnchorBase = Anchor(root, "Waiting", At.Inset(12, 8, SideWidth, 0)),
            rightCardAnchorBase = Anchor(root, "Taken", At.Inset(SideWidth, 0, 12, 0)),
            cardControllerPrefab = KnownCard,
            randomCardPrefab = RandomCard,
            lockedCardColor = new Color(0.72f, 0.75f, 0.85f),
            updateUIAnimDuration = 0.4f,
            PPrefFTUEClaimReward = TutorialFlags.ClaimReward,
            tutorialHandPrefab = ClaimHand,
            handContainer = root.Box("Hand place", At.Right(0, 0).By(-150, -50)),
        });
        root.Tappable().Clicked.Bind(cell, it => it.Claim());
        return cell;
    });

    public static Template<AbstractCardController> KnownCard => Template.Define(AbstractCardController () =>
    {
        var root = At.Center(CardWidth, CardHeight).Create("Card");
        var face = Face(root, "Currency", Swatch.Blue).Rect;
        var title = face.Caption("Title", At.Fill, "");
        // The view is given a title to hold, switched off so that it doesn't lie across the card's
        // picture.
        title.Entity.Active = false;
        var view = new GachaCardUI_Currency
        {
            m_BackgroundImage = Picture(
            face, Icons.Coin),
            m_TitleText = title,
            m_QuantityText = Amount(face)
        };
        return root.Add(new KTCardController { m_GachaCardUIs = [face.Add(view)] });
    });

    public static Template<RandomCardUI> RandomCard => Template.Define(() =>
    {
        var root = At.Center(CardWidth, CardHeight).Create("Random card");
        // The faces are stacked at full size and made before the picture and the amount, so that
        // they lie behind both. The picture belongs to the card, not to a face, so it stays when
        // the face changes.
        var faces = Enum.GetValues<RarityType>()
            .Select(rarity => new RandomCardUI.RarityBackgroundMapping
            {
                rarity = rarity,
                backgroundImage = Face(root, $"{rarity}", Theme.SwatchOf(rarity)),
            })
            .ToList();
        // All start disabled, even the one set as current below, so the card has no ground until
        // one is enabled.
        faces.ForEach(face => face.backgroundImage.Enabled = false);
        Picture(root, Icons.Garage).Rect.Icon("Unknown", At.TopRight(64, 64).By(18, 10), Symbols.Question);
        return root.Add(new RandomCardUI
        {
            rarityBackgroundMappings = faces,
            currentBackgroundImage = faces[0].backgroundImage,
            amountText = Amount(root),
        });
    });

    /// <summary>
    /// Steps back from the hand to its parent, so that the template's root is the sizeless holder
    /// and not the hand.
    /// </summary>
    public static Template<UiEntity> ClaimHand =>
        Template.Define(() => At.Center(0, 0).Create("Claim hand").Hand(At.Fill).Parent!.Rect);

    /// <summary>
    /// Returns the card-sized box inside the row, not the row. The Waiting row keeps clear of the
    /// status column on the right, the Taken row of the tick on the left, which ends at 150 of the
    /// 180 left free.
    /// </summary>
    private static UiEntity Anchor(UiEntity cell, string name, At at)
    {
        var anchor = cell.Row(name, at, spacing: 10).Box("Anchor", At.Size(CardWidth, CardHeight));
        anchor.Active = false;
        return anchor;
    }

    private static Image Face(UiEntity card, string name, Swatch swatch)
    {
        var face = card.Image(name, At.Fill, Skins.Card(swatch));
        face.DetailScale = 0.7f;
        return face;
    }

    private static Image Picture(UiEntity face, Sprite sprite) => face.Icon("Picture", At.Top(108, 108).By(0, -22), sprite);

    private static Label Amount(UiEntity face) => face.Caption("Amount", At.BottomStrip(56, 10).By(0, 14), "", 44);
}
