/*
 * Builds the dock and the panels it switches between. A tab button and its panel are not linked
 * directly: they share a ButtonType, and clicks go out as MainSceneEventCode events, which other
 * code such as the leaderboard listens to. The record hands the buttons back so that the scene can
 * bind more actions to them.
 */
using Sparkpit.Content.Art;
using Sparkpit.Screens;
using Sparkpit.Tutorial;

namespace Sparkpit.Content.Screens;

/// <summary>The bar of tab buttons at the foot of the main screen.</summary>
public sealed record HomeDock(Canvas Canvas, KTDockController Controller, Button Leaderboard, Button Main, Button Garage)
{
    private const float RestingHeight = 196, RaisedHeight = 232;
    /// <summary>
    /// One raised tab and two resting ones take 444 + 2 * 318 = 1080 in width, so change the two
    /// sizes together.
    /// </summary>
    private static readonly Vector2 Resting = new(318, RestingHeight), Raised = new(444, RaisedHeight);

    public static HomeDock AddTo(UiEntity screen)
    {
        var bar = screen.Box("Dock", At.BottomStrip(HomeLayout.DockHeight));
        var canvas = bar.SortsAt(FTUEMainScene.FOOTER_SORTING_ORDER_DEFAULT);
        // Ends 12 below the resting tabs' tops, so they stand out above it. As a raycast target it
        // stops taps between the tabs from reaching what lies behind.
        bar.Image("Ground", At.BottomStrip(RestingHeight - 12), null, Theme.Ink).RaycastTarget = true;
        var row = bar.Box("Tabs", At.Fill);
        row.Add(new RowLayout { Alignment = Alignment.Bottom, ControlWidth = true, ExpandWidth = true });
        // The tabs are created as the arguments are evaluated, left to right, and that order is
        // their order in the row.
        return new HomeDock(
            canvas,
            bar.Add(new KTDockController
            {
                anyTabButtonClickedEventCode = MainSceneEventCode.OnClickOnAnyButton,
                onSelectingTabButtonClicked = MainSceneEventCode.OnClickOnSelectingButton,
                selectManuallyButtonEventCode = MainSceneEventCode.OnManuallyClickButton,
            }),
            Tab(row, "Leaderboard", Icons.Leaderboard, ButtonType.LeaderBoard, MainSceneEventCode.OnClickButtonLeaderBoard),
            Tab(row, "Main", Icons.Battle, ButtonType.Main, MainSceneEventCode.OnClickButtonMain),
            Tab(row, "Garage", Icons.Garage, ButtonType.Character, MainSceneEventCode.OnClickButtonCharacter));
    }

    /// <summary>A hidden panel that belongs to the dock button of the same type.</summary>
    public static DockerTab Panel(UiEntity screen, string name, ButtonType type)
    {
        var panel = screen.Box(name, At.Fill);
        panel.Fades(seconds: 0.2f);
        return panel.Add(new DockerTab { buttonType = type, visibilityControllers = [panel] });
    }

    /// <summary>
    /// The name also makes the caption's term, as in Dock-Main, so renaming a tab needs a term to
    /// match.
    /// </summary>
    private static Button Tab(UiEntity row, string name, Sprite picture, ButtonType type, MainSceneEventCode code)
    {
        var tab = row.Box($"{name} tab", At.Size(Resting.X, Resting.Y));
        var button = tab.Tappable(shrinks: false).Sounding(GeneralSFX.UITabTransition);
        // Reaches 40 below the tab, which puts the plates' lower edge out of sight, and 2 past
        // each side, so neighbours meet without a gap.
        var belowTheScreen = At.Inset(-2, -40, -2, 0);
        var plate = tab.Plate("Plate", belowTheScreen, Swatch.Navy);
        var light = tab.Plate("Light", belowTheScreen, Swatch.Blue);
        // Has to be cleared before the component below is made, which reads this colour as its
        // unselected one.
        light.Color = Color.White.WithAlpha(0);
        var icon = tab.Icon("Icon", At.Center(128, 128), picture);
        var caption = tab.Title("Caption", At.BottomStrip(60, Theme.Gap).By(0, 18), Words.Term($"Dock-{name}"), 46);
        caption.Entity.Active = false;
        // Both sprites are the same picture, so selection shows through size, light, caption and
        // the icon's scale and height instead.
        tab.Add(new CustomizeDockerButton
        {
            buttonType = type,
            eventCode = code,
            rectTransform = tab,
            layoutElement = tab.Add(new LayoutElement { MinSize = Resting }),
            selectedSize = Raised,
            unSelectedSize = Resting,
            mainImage = plate,
            firstColor = Color.White,
            insideImage = light,
            selectedInsideColor = Color.White,
            unselectedInsideColor = light.Color,
            buttonIcon = icon,
            normalSprite = picture,
            selectedSprite = picture,
            buttonIconScale = new(1, 1.3f),
            buttonIconY = new(0, 48),
            displayText = caption,
        });
        return button;
    }
}
