using Sparkpit.Content;
using Sparkpit.Content.Startup;

namespace Sparkpit.Pilot;

/// <summary>The main screen of a beginner and of a player with every mode open, and the settings.</summary>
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
        run.Tap("About tab");
        run.Wait(0.3f);
        run.Shoot("about");

        run.SkipTutorial(medals: 130);
        run.Wait(1);
        run.Shoot("all-modes");
        run.Restart(PilotOptions.BlankGame);
        TutorialFlags.BattleHighlight.value = false;
        run.Restart(SparkpitGame.Definition);
        run.WaitUntil(() => Matches.IsHome);
        run.Wait(1);
        run.Shoot("battle-highlight");
    }
}
