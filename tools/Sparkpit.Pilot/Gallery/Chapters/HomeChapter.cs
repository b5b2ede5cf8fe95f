/*
 * Photographs the home screen in several states of progress, each reached by changing the saved
 * state and starting the game again. The beginner's screen and the settings come first, then the
 * screen with 130 medals, then the hints. ShootWithout prepares a game for each hint by clearing
 * the flags that say it has been seen. The damaged save comes last, as it spoils the data folder's
 * save file.
 */
using Sparkpit.Content;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Startup;

namespace Sparkpit.Pilot;

/// <summary>
/// The main screen of a beginner and of a player with every mode open, the settings, the one-time hints, and the notice
/// of a damaged save.
/// </summary>
internal sealed class HomeChapter : Chapter
{
    public override void Photograph(PilotRun run)
    {
        run.SkipTutorial();
        run.Wait(1);
        run.Shoot("beginner");
        run.Tap("Settings");
        run.Wait(0.5f);
        run.Shoot("settings");
        var sound = Scenes.FindAll<Toggle>().Single(toggle => toggle.Entity.Name == "Sound").Entity;
        run.Tap(sound);
        run.Wait(0.3f);
        run.Shoot("settings-muted");
        // Turns the sound back on, so that the later pictures are not taken muted.
        run.Tap(sound);
        run.Tap("About tab");
        run.Wait(0.3f);
        run.Shoot("about");

        run.SkipTutorial(medals: 130);
        run.Wait(1);
        run.Shoot("all-modes");
        ShootWithout(run, "battle-highlight", () => [TutorialFlags.BattleHighlight]);
        ShootWithout(run, "garage-highlight", () => [TutorialFlags.BuildTab]);
        ShootWithout(run, "upgrade-pending", () => [TutorialFlags.FTUEUpgrade, TutorialFlags.FTUE_PVP]);
        // Goes on in the game that the last ShootWithout left, where the upgrade flags started out
        // false.
        run.Tap("Garage tab");
        run.Wait(1);
        run.Tap("Front_1 tab");
        run.Wait(1);
        run.Shoot("upgrade-hint");
        run.Tap(FrontWeapons.Chainsaw.Name);
        run.Tap("Info");
        run.Wait(1);
        run.Shoot("upgrade-popup-hint");

        run.SkipTutorial(medals: 130);
        // The game is stopped before its save is overwritten with a lone brace, so that it can't
        // write over the broken file while running. The restart then has to load it.
        run.Stop();
        File.WriteAllText(Path.Combine(run.Host.DataFolder, "road.save.spdata"), "{");
        run.Restart(SparkpitGame.Definition);
        run.WaitUntil(() => Matches.IsHome);
        run.Wait(1);
        run.Shoot("damaged-save");
    }

    private static void ShootWithout(PilotRun run, string name, Func<List<PPrefBoolVariable>> flags)
    {
        // The flags are cleared after SkipTutorial and in a blank game, so the real game starts
        // with them already false and its home screen shows the hint. They are passed as a
        // function so that they are looked up only then, after the restarts.
        run.StartOver(PilotOptions.BlankGame);
        run.SkipTutorial(medals: 130);
        run.Restart(PilotOptions.BlankGame);
        flags().ForEach(flag => flag.value = false);
        run.Restart(SparkpitGame.Definition);
        run.WaitUntil(() => Matches.IsHome);
        run.Wait(1);
        run.Shoot(name);
    }
}
