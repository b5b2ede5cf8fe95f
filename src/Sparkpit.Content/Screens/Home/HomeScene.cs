/*
 * Assembles the main scene as an iterator: each yield ends a part and names it, and the work up to
 * the next yield runs when the caller asks again. Managers come first, then the costly meshes and
 * robots, then the workshop, and last the UI over it. Later parts use the locals of earlier ones,
 * such as the home layout, the dock and the garage panel, so parts can't be reordered freely.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Matches;
using Sparkpit.Content.Robots;
using Sparkpit.Content.Stages;
using Sparkpit.Screens;

namespace Sparkpit.Content.Screens;

/// <summary>The main scene: the workshop, with the leaderboard, main and garage tabs in front of it.</summary>
public static class HomeScene
{
    /// <summary>Built in parts, so that the splash can build it ahead, a part a frame, while its loading bar fills.</summary>
    public static SceneDefinition Main => SceneDefinition.DefineInParts(nameof(SceneName.MainScene), Parts);

    private static IEnumerable<string> Parts(Scene scene)
    {
        scene.Add(new Entity("Loadout")).Add(Loadout.NewSaver());
        scene.Add(new Entity("Tickets")).Add(ModeGates.NewTicketManager());
        scene.Add(new Entity("Road unlocker")).Add(Road.NewUnlocker());
        scene.Add(new Entity("Unsettled result")).Add(ResultScreen.NewSettler());
        scene.Add(new Entity("Stage preparer")).Add(new StagePreparer { WaitFrames = StagePreparer.HomeWaitFrames });
        yield return "managers";

        // Passes the room's own parts on, one mesh each. Without this, the first use of the room
        // would build all four meshes at once.
        foreach (var part in WorkshopRoom.Prepare())
        {
            yield return part;
        }

        // The value is dropped; the read is here to have the prototype ready before the previews
        // that follow.
        _ = RobotTemplates.Preview.Prototype;
        yield return "robot template";

        foreach (var part in GaragePreview.BuildLoadoutAhead())
        {
            yield return part;
        }

        var workshop = Workshop.AddTo(scene);
        workshop.Camera.Entity.Add(
            new MainSceneCameraController { mainCamera = workshop.MainCamera, shopCamera = workshop.GarageCamera });
        yield return "workshop";

        var screen = scene.Add(Ui.Screen("Home"));
        var leaderboard = HomeDock.Panel(screen, "Leaderboard", ButtonType.LeaderBoard).Rect;
        yield return "leaderboard panel";

        var main = MainTab.AddTo(screen);
        yield return "main tab";

        // The header is built inside this initialiser, so it joins the screen after the
        // leaderboard and main panels and before the garage panel and the dock.
        var home = new HomeLayout { Screen = screen, LeaderboardTab = leaderboard, Main = main, Header = HomeHeader.AddTo(screen) };
        var garage = HomeDock.Panel(screen, "Garage", ButtonType.Character);
        var dock = HomeDock.AddTo(screen);
        // The play modes react to these two buttons directly, besides the events that the dock's
        // tabs carry. The bindings need both the main tab and the dock, so they wait until here.
        dock.Main.Clicked.Bind(home.Main.PlayModes, modes => modes.ShowFromButton());
        dock.Garage.Clicked.Bind(home.Main.PlayModes, modes => modes.OnClickOnTabButton());
        yield return "header and dock";

        LeaderboardTab.AddTo(home.LeaderboardTab);
        yield return "leaderboard";

        // The returned parts are kept for the tutorial, which also needs the dock and the garage
        // panel.
        var parts = GarageScreen.AddTo(garage);
        GarageWarnings.AddLeaveWarning(screen);
        GarageWarnings.AddBadges(dock.Garage);
        yield return "garage";

        SettingsMenu.AddTo(home);
        ProfilePopup.AddTo(home);
        StatusWidgets.AddTo(home.Main);
        yield return "settings, profile and status";

        RoadScreen.AddTo(screen);
        yield return "road";

        BossMapScreen.AddTo(scene);
        yield return "boss map";

        HomeTutorial.AddTo(scene, home, dock, garage.Rect, parts);
        scene.Add(ExchangePopup.Screen.Copy().Entity);
        yield return "tutorial and exchange";

        UnpackScreen.AddTo(scene);
        yield return "unpacking";
    }
}
