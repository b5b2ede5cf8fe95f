/*
 * Assembles one round under a single root: the level controller, the robot spawner, and a screen
 * with the clock, survivor counts and countdown words. A match reaches it through Storage, which
 * wraps Round as the prefab of its one level asset. The tutorial has no such storage: it calls
 * Build directly and puts the result in its scene.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Robots;
using Sparkpit.Content.Startup;
using Sparkpit.PvP;
using Sparkpit.Screens;

namespace Sparkpit.Content.Screens;

/// <summary>What is made anew for each round: its rules and robots, the countdown, the clock and the winner's camera.</summary>
public static class FightLevel
{
    public static Template<LevelController> Round => Template.Define<LevelController>(() => Build(isTutorial: false));

    public static LevelStorage Storage => Assets.Define<LevelStorage>(storage =>
        storage.LevelAssets = [Assets.Define<PrefabBasedLevelAsset>("Round level", level => level.levelPrefab = Round)]);

    /// <summary>
    /// Returns the controller rather than the root. A direct caller must add the controller's
    /// Entity to the scene, as FightRig does for the tutorial.
    /// </summary>
    public static KTLevelController Build(bool isTutorial)
    {
        var root = new Entity("Level");
        var level = root.Add(new KTLevelController { testMatchMakingSO = DeveloperSettings.TestMatch });
        root.Add(new PvPRobotSpawner
        {
            playerRobotPrefab = RobotTemplates.Player,
            botRobotPrefab = RobotTemplates.Bot,
            isRandomPoint = !isTutorial,
        });
        FightCameras.AddWinnerCamera(level);

        var screen = root.AddChild(Ui.Screen("Round screen", FightRig.LevelOrder));
        screen.Add(new PvpUICanvas());
        AddClock(screen);
        AddSurvivorCounts(screen);
        // High up, between the corner buttons: lower, it covers the foe, which both cameras of the countdown show far off.
        var words = screen.Text("Countdown", At.Center(1000, 240).By(0, 760), "", 180, TextStyles.Blazing, Theme.GoldText);
        // Rank -1 comes before names at 0 and damage numbers at 3, so those give way to the words
        // and not the reverse.
        words.Entity.Add(new WorldLabel { rank = FightMarkers.CountdownRank });
        screen.Add(new ReadyMatchCountdown
        {
            readyTMP = words,
            readyString = "Fight-Ready",
            setString = "Fight-Set",
            fightString = "Fight-Go",
            isFTUE = isTutorial,
        });
        return level;
    }

    private static void AddClock(UiEntity screen)
    {
        var plate = screen.Plate("Clock", At.Top(270, 120).By(0, -Theme.Margin), Swatch.Navy).Rect;
        plate.Add(new KeepsLabelsClear());
        plate.Icon("Icon", At.Left(92, 92).By(18, 4), Icons.Clock);
        // The icon ends at 18 + 92 = 110, so the seconds start just past it at 112.
        screen.Add(
            new KTMatchCountdownText { clock = plate, countdownText = plate.Title("Seconds", At.Inset(112, 10, 20, 0), "", 78) });
    }

    private static void AddSurvivorCounts(UiEntity screen)
    {
        // The 120 is the height of the clock's plate, so the row starts one gap below the clock.
        // Change the two together.
        var row = screen.Row("Survivors", At.Top(400, 64).By(0, -Theme.Margin - 120 - Theme.Gap));
        row.Add(new KeepsLabelsClear());
        row.Add(new KTPvPAliveDeadStateUI
        {
            aliveTxt = row.Counter("Alive", At.Size(150, 64), Icons.Robot, "").Value,
            deadTxt = row.Counter("Dead", At.Size(150, 64), Icons.Skull, "").Value,
        });
    }
}
