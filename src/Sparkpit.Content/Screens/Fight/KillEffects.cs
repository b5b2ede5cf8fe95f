using Sparkpit.Content.Art;
using Sparkpit.Content.Matches;
using Sparkpit.Content.Robots;
using Sparkpit.PvP;
using Sparkpit.Screens;

namespace Sparkpit.Content.Screens;

/// <summary>What a kill is worth, and its banner and coins.</summary>
public static class KillEffects
{
    private const float MetresPerCanvasUnit = 0.014f;
    private const float CoinRadius = 0.42f, CoinThickness = 0.14f;

    /// <summary>Canvas units from the killer's middle to where its prize's words start: half a robot's width and a little.</summary>
    private const float CoinsGap = 130;

    /// <summary>The share is of the arena's money prize.</summary>
    private static readonly (KillType Kind, float Share, SFX Sound, Swatch Swatch)[] s_kinds =
    [
        (KillType.FirstBlood, 0.2f, SFX.KillStreaks_FirstBlood, Swatch.Red),
        (KillType.Kill, 0.1f, SFX.KillStreaks_Kill, Swatch.Blue),
        (KillType.DoubleKill, 0.2f, SFX.KillStreaks_DoubleKill, Swatch.Green),
        (KillType.TripleKill, 0.3f, SFX.KillStreaks_TripleKill, Swatch.Orange),
        (KillType.UltraKill, 0.4f, SFX.KillStreaks_UltraKill, Swatch.Violet),
        (KillType.MegaKill, 0.5f, SFX.KillStreaks_MegaKill, Swatch.Amber),
    ];

    /// <summary>So light that a robot drives through a heap of them.</summary>
    public static Template<Body> LooseCoin => Template.Define(() =>
    {
        var gold = Finishes.Lamp(0xFFB81F);
        var shape = Rounds.Tube(CoinRadius, CoinRadius * 0.75f, CoinThickness, Finishes.Lamp(0xFFE45A))
            + Rounds.Cylinder(CoinRadius * 0.78f, CoinThickness * 0.6f, gold)
            + Solids.Plate(Profile.Star(CoinRadius * 0.55f, CoinRadius * 0.25f), CoinThickness, Finishes.Headlamp);
        var root = new Entity("Coin") { Layer = Layers.IgnoreRaycast };
        root.AddBox(root.Show("Model", shape.AlongZ().ToMesh(shade: 0), Material.Default).Mesh.Bounds);
        return root.Add(new Body { Mass = 0.05f, Bounciness = 0.4f, Drag = 0.3f });
    });

    public static Template<Label> EarnedCoins => Template.Define(() =>
    {
        // It rises over the killer, who is the player, so its words start beside the robot rather than on it.
        var label = FightMarkers.Number("Earned coins", "+{value} <sprite name=Coin>", 90);
        (label.Rect.Pivot, label.Alignment) = (new Vector2(-CoinsGap / label.Rect.Size.X, 0.5f), Alignment.Left);
        label.Entity.Add(new LookAtCamera { isFlip = true });
        label.Entity.Add(new WorldLabel { rank = FightMarkers.CoinsRank, keepsBerth = true });
        return label;
    });

    public static Entity Build(bool isTutorial)
    {
        var root = new Entity("Kills");
        var world = root.AddChild(Ui.Screen("World canvas"));
        (world.Require<Canvas>().InWorld, world.LocalScale) = (true, new Vector3(MetresPerCanvasUnit));

        // A prize still rising when the result comes would stand over the winner in the result's picture.
        world.Add(new PvpUICanvas());
        var screen = root.AddChild(Ui.Screen("Banners", FightRig.BannerOrder));
        screen.Add(new PvpUICanvas());
        screen.Add(new KillingSystemUI
        {
            _shakeKillingSystemUIs =
                new(s_kinds.ToDictionary(row => $"{row.Kind}", row => AddBanner(screen, row.Kind, row.Swatch))),
        });
        root.Add(new KillAndDeathTracker());
        root.Add(new KillingSystem
        {
            m_CurrentChosenModeVariable = ArenaTable.ChosenMode,
            m_ChosenArenaVariable = ArenaTable.Chosen,
            m_KillFXConfigs = new(s_kinds.ToDictionary(
                row => row.Kind,
                row => new KillingSystem.KillFXConfig
                {
                    title = $"{row.Kind}",
                    standardCurrencyPercent = row.Share,
                    m_Sfx = row.Sound
                })),
            coinPrefab = LooseCoin,
            earnCoinTxt = EarnedCoins,
            collectMoneySFX = SFX.KillStreaks_CollectMoney,
            showingEarnCoinCurve = Curve.Smooth((0, 0), (0.15f, 1.25f), (0.3f, 1), (0.8f, 1), (1, 0)),
            worldCanvas = world,
            delayToAbsorbCoin = 1.6f,
            upForceMagnitudeRange = new Vector2(6, 10),
            coinAmountCurve = Curve.Linear((0.1f, 6), (0.5f, 18)),
            isFTUE = isTutorial,
        });
        return root;
    }

    /// <summary>A ribbon under one skull for each kill of the streak, which no label over the world covers.</summary>
    private static ShakeKillingSystemUI AddBanner(UiEntity screen, KillType kind, Swatch swatch)
    {
        var banner = screen.Box($"{kind}", At.Top(860, 300).By(0, -280));
        banner.Sunburst(At.Center(760, 760), swatch.Light.WithAlpha(0.6f));
        var count = Math.Max(1, (int)kind);
        var places =
            Enumerable.Range(0, count).Select(index => At.Top(140, 140).By((index - ((count - 1) / 2f)) * 124, 0)).ToList();
        var shake = banner.Add(new ShakeKillingSystemUI
        {
            _killType = kind,
            _shakeGroupAObjects = [.. places.Select(place => banner.Image("Glow", place, Shapes.Glow, swatch.Light).Rect)],
            _shakeGroupBObjects = [.. places.Select(place => banner.Icon("Skull", place, Icons.Skull).Rect)],
        });
        banner.Ribbon("Ribbon", At.BottomStrip(180), swatch, Words.Term($"Fight-{kind}"));

        // While it shows, names and numbers over the robots under it move clear, as they do of the controls, or hide under
        // it where they would have to go far from their robots.
        banner.Add(new KeepsLabelsClear());
        banner.Active = false;
        return shake;
    }
}
