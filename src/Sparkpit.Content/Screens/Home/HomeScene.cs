using Sparkpit.Content.Art;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Matches;
using Sparkpit.Content.Stages;
using Sparkpit.Screens;

namespace Sparkpit.Content.Screens;

/// <summary>The main scene: the workshop, with the leaderboard, main and garage tabs in front of it.</summary>
public static class HomeScene
{
    public static SceneDefinition Main => SceneDefinition.Define(nameof(SceneName.MainScene), scene =>
    {
        scene.Add(new Entity("Loadout")).Add(Loadout.NewSaver());
        scene.Add(new Entity("Tickets")).Add(ModeGates.NewTicketManager());
        scene.Add(new Entity("Road unlocker")).Add(Road.NewUnlocker());
        scene.Add(new Entity("Unsettled result")).Add(ResultScreen.NewSettler());
        scene.Add(new Entity("Stage preparer")).Add(new StagePreparer { WaitFrames = StagePreparer.HomeWaitFrames });
        var workshop = Workshop.AddTo(scene);
        workshop.Camera.Entity.Add(
            new MainSceneCameraController { mainCamera = workshop.MainCamera, shopCamera = workshop.GarageCamera });

        var screen = scene.Add(Ui.Screen("Home"));
        var home = new HomeLayout
        {
            Screen = screen,
            LeaderboardTab = HomeDock.Panel(screen, "Leaderboard", ButtonType.LeaderBoard).Rect,
            Main = MainTab.AddTo(screen),
            Header = HomeHeader.AddTo(screen),
        };
        var garage = HomeDock.Panel(screen, "Garage", ButtonType.Character);
        var dock = HomeDock.AddTo(screen);
        dock.Main.Clicked.Bind(home.Main.PlayModes, modes => modes.ShowFromButton());
        dock.Garage.Clicked.Bind(home.Main.PlayModes, modes => modes.OnClickOnTabButton());

        LeaderboardTab.AddTo(home.LeaderboardTab);
        var parts = GarageScreen.AddTo(garage);
        GarageWarnings.AddLeaveWarning(screen);
        GarageWarnings.AddBadges(dock.Garage);
        SettingsMenu.AddTo(home);
        ProfilePopup.AddTo(home);
        StatusWidgets.AddTo(home.Main);
        RoadScreen.AddTo(screen);
        BossMapScreen.AddTo(scene);
        HomeTutorial.AddTo(scene, home, dock, garage.Rect, parts);
        scene.Add(ExchangePopup.Screen.Copy().Entity);
        UnpackScreen.AddTo(scene);
    });
}
