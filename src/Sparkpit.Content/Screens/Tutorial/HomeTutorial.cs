using Sparkpit.Content.Art;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Startup;
using Sparkpit.Screens;
using Sparkpit.Tutorial;

namespace Sparkpit.Content.Screens;

/// <summary>The tutorial's part of the main scene: its guide, bubbles, hands and dimming.</summary>
public static class HomeTutorial
{
    private const int BackdropOrder = 10, BubbleOrder = 12;

    /// <summary>It sorts between the header and the dock as the first run arranges them.</summary>
    public static Template<Canvas> Dimming => Template.Define("Tutorial dimming", () =>
    {
        var root = At.Fill.Create("Dimming");
        root.Dimmer().Color = Theme.Dim.WithAlpha(0.6f);
        return root.SortsAt(1);
    });

    public static void AddTo(Scene scene, HomeLayout home, HomeDock dock, UiEntity garageTab, ScrollView parts)
    {
        var input = scene.Add(new Entity("Input"));
        input.Add(new EventSystem());
        var bubbles = home.Screen.Box("Bubbles", At.Fill);
        bubbles.SortsAt(BubbleOrder);
        var overTheDock = At.Center(Guidance.BubbleWidth, Guidance.BubbleHeight).By(0, -440);

        // Where the robot stays in sight: over the parts that are not found yet, and over the popup's description. The
        // garage's first tip goes over the parts too, since the robot that it speaks of fills the space under the warnings.
        var overTheUnfound = At.Bottom(Guidance.BubbleWidth, Guidance.BubbleHeight).By(0, 250);
        var overTheDescription = At.Bottom(Guidance.BubbleWidth, Guidance.BubbleHeight).By(0, 206);
        var buildHint = bubbles.Bubble("BuildTab", overTheDock);
        buildHint.Rect.SortsAt(Spotlight.DimmerOrder + 1);

        scene.Add(new Entity("Tutorial")).Add(new FTUEMainScene
        {
            FTUE_Equip = TutorialFlags.FTUE_Equip,
            FTUEUpgrade = TutorialFlags.FTUEUpgrade,
            FTUE_PVP = TutorialFlags.FTUE_PVP,
            eventSystem = input,
            playButtons = home.Main.PlayModes.Entity,
            equipBubbleText = bubbles.Bubble("GoToGarage", overTheDock),
            equipBubbleText_2 = bubbles.Bubble("Garage", overTheUnfound),
            equipBubbleText_3 = bubbles.Bubble("Upgrade", overTheDescription),
            equipBubbleText_4 = bubbles.Bubble("BackToGarage", overTheDock),
            equipBubbleText_5 = bubbles.Bubble("Stronger", overTheUnfound),
            buildTabText = buildHint,
            ftueShopHand = dock.Garage.Rect.HiddenHandFromAbove(),
            equipBackground = Backdrop(garageTab),
            firstWheel = WheelParts.Scout,
            scrollRect = parts,
            rollaWheel = WheelParts.Scout,
            _tombrockBody = ChassisParts.Rookie,
            _specialManagerSO = PartManagers.Special,
            _darkenBackgroundPrefab = Dimming,
            _buttonTrophyRoad = home.Main.RoadPlace,
            _mainTabUI = home.Main.Root,
            _mainSceneUI = home.Screen,
            _headerCanvas = home.Header.Canvas,
            _footerCanvas = dock.Canvas,
        });
        dock.Main.Entity.Add(new FTUEMainButton
        {
            ftueHand = dock.Main.Rect.HiddenHandFromAbove(),
            FTUE_PVP = TutorialFlags.FTUE_PVP,
            FTUE_Upgrade = TutorialFlags.FTUEUpgrade,
            dockerController = dock.Controller,
            shopButton = dock.Garage,
        });

        // No hand leads back from the leaderboard, so it opens with the profile, after the first match.
        dock.Leaderboard.Entity.Add(
            new PlayerDetailCanvasHandle { _fTUE_PVP = TutorialFlags.FTUE_PVP, _avatarButton = dock.Leaderboard });
    }

    private static UiEntity Backdrop(UiEntity garageTab)
    {
        var root = garageTab.Box("Tutorial backdrop", At.Fill);
        root.SortsAt(BackdropOrder).Raycasts = false;
        var shade = root.Dimmer();
        (shade.Color, shade.Enabled) = (Theme.Dim.WithAlpha(0.35f), false);
        root.Add(new FTUEBackground { bg = shade });
        return root;
    }
}
