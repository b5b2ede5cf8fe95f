using Nimbrel.UnpackAnimation;
using Sparkpit.Content.Art;

namespace Sparkpit.Content.Screens;

/// <summary>The cards that rewards are shown on, and the effects round them.</summary>
public static class RewardCards
{
    public const float Width = 520, Height = 700;

    /// <summary>How far the NEW! badge stands above the card's top edge: high enough to clear the first line of a long name.</summary>
    public const float NewBadgeRise = 100;

    /// <summary>Where a card is revealed, above the open pack.</summary>
    public static At Spotlight => At.Center(Width, Height).By(0, 290);

    /// <summary>A card that turns over whenever it appears.</summary>
    public static Template<AbstractCardController> Revealed => Template.Define(AbstractCardController () =>
    {
        var root = Spotlight.Create("Revealed card");
        root.Add(new ClipPlayer
        {
            PlayOnEnable = true,
            Clip = new Clip("Turn", 0.35f).Track(
                "",
                Curve.Smooth((0, 0), (0.2f, 1.25f), (0.35f, 1.15f)),
                (card, width) => card.LocalScale = new Vector3(width, Math.Max(width, 1.15f), 1)),
        });
        return root.AddFaces();
    });

    /// <summary>The back of a card, trailing stars.</summary>
    public static Template<ParticleSystem> Flying => Template.Define(() =>
    {
        var root = Spotlight.Create("Flying card");
        var trail = root.AddParticles("Trail", CanvasEffects.Twinkles(Color.White, new Vector2(Width, Height)));
        trail.Rate = 90;

        // The back is itself a particle, so that it shows only from the moment that the effect plays.
        root.Add(new CanvasParticles { Sprite = Back });
        return root.Add(new ParticleSystem
        {
            Material = EffectLooks.Paper,
            PlayOnEnable = false,
            FollowsEntity = true,
            Burst = 1,
            Spin = 30,
            Size = Height,
            SizeOverLife = Curve.Linear((0, 0.35f), (0.25f, 1)),
        });
    });

    /// <summary>In a square, as particles are.</summary>
    public static Sprite Back => Sprite.Define(Height, Height, () =>
        Svg.Fill(Svg.Box(90, 0, Width, Height, 54), Theme.Ink)
        + Svg.Fill(Svg.Box(102, 12, Width - 24, Height - 24, 44), Swatch.Gold.Base)
        + Svg.Radial("glow", 350, 350, 400, Swatch.Navy.Light, Swatch.Navy.Dark)
        + Svg.Fill(Svg.Box(128, 38, Width - 76, Height - 76, 26), "glow")
        + Svg.Fill(Svg.Star(350, 350, 14, 200, 160), Color.White.WithAlpha(0.16f))
        + Svg.Moved(158, 160, Sticker.Of(("M74 12 28 70h28l-8 40 52-62H70z", Swatch.Gold)), scale: 3), name: "Card back");

    public static Template<ParticleSystem> Burst(RarityType rarity) => Template.Define($"{rarity} burst", () =>
    {
        var (root, color) = (Spotlight.Create($"{rarity} burst"), Theme.SwatchOf(rarity).Light);
        var stars = root.Add(CanvasEffects.StarBurst(color));
        (stars.PlayOnEnable, stars.Speed, stars.Burst) = (false, (1500, 2400), rarity == RarityType.Common ? 18 : 40);
        root.Add(new CanvasParticles());
        if (rarity != RarityType.Common)
        {
            root.Sunburst(At.Center(1700, 1700), color).SortsAt(UnpackScreen.Order + 1);
            root.AddParticles("Twinkles", CanvasEffects.Twinkles(color, new Vector2(Width, Height) * 1.4f));
        }

        if (rarity == RarityType.Legendary)
        {
            // Behind the card, as the sunburst is: thrown out from its middle, it would bury the part's name for a moment.
            var confetti = root.AddParticles("Confetti", CanvasEffects.Confetti());
            ((UiEntity)confetti.Entity).SortsAt(UnpackScreen.Order + 1);
        }

        return stars;
    });

    /// <summary>Makes a rectangle of a card's size show whichever reward it is set up with.</summary>
    public static KTCardController AddFaces(this UiEntity card) =>
        card.Add(new KTCardController { m_GachaCardUIs = [CurrencyFace(card), PartFace(card)] });

    private static GachaCardUI_Currency CurrencyFace(UiEntity card)
    {
        var face = card.Face("Currency", Swatch.Green).Rect;
        return face.Add(new GachaCardUI_Currency
        {
            m_BackgroundImage = face.Icon("Picture", At.Center(330, 330).By(0, 20), Icons.Coin),
            m_TitleText = face.Heading(),
            m_QuantityText = face.Amount(),
        });
    }

    private static GachaCardUI_Part PartFace(UiEntity card)
    {
        var background = card.Face("Part", Swatch.Steel);
        var face = background.Rect;
        var view = new GachaCardUI_Part
        {
            m_BackgroundImage = background,
            m_PartThumbnailImage = face.Icon("Picture", At.Center(420, 420).By(0, -10), null),
            m_TitleText = face.Heading(),
            m_QuantityText = face.Amount(),
            m_GearCardProgressBar = face.CardBar(At.Bottom(420, 88).By(0, 56)),
            m_NewImage = face.Chip("New", At.TopRight(284, 134).By(40, NewBadgeRise), Swatch.Red, Words.Term("Card-New")).Entity.Parent!,
            m_BackgroundDictionary =
                Enum.GetValues<RarityType>().ToDictionary(rarity => rarity, rarity => Skins.Card(Theme.SwatchOf(rarity))),
        };
        view.m_NewImage.LocalEulerAngles = new Vector3(0, 0, -8);
        return face.Add(view);
    }

    private static Image Face(this UiEntity card, string name, Swatch swatch)
    {
        var face = card.Card(name, At.Fill, swatch);
        face.DetailScale = 1.7f;
        return face;
    }

    /// <summary>A long name takes two lines rather than letters too small to read on the summary's smallest cards.</summary>
    private static Label Heading(this UiEntity face)
    {
        var title = face.Title("Title", At.TopStrip(150, 40).By(0, -38), "", 72);
        (title.Wraps, title.MinFontSize) = (true, Theme.SmallestText / UnpackStates.SmallestSummaryScale);
        return title;
    }

    private static Label Amount(this UiEntity face) => face.Title("Amount", At.BottomStrip(140, 34).By(0, 36), "", 116);
}
