using Sparkpit.Content;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Developer;
using Sparkpit.Content.Startup;

namespace Sparkpit.Pilot;

/// <summary>Short cuts to a later point of the game, for tests and pictures of what lies there.</summary>
public static class Saves
{
    extension(PilotRun run)
    {
        /// <summary>Starts again at the main screen, with the tutorial done and its weapons fitted.</summary>
        /// <param name="medals">Enough of them open the other modes.</param>
        public void SkipTutorial(int medals = 0)
        {
            run.Restart(PilotOptions.BlankGame);
            foreach (var flag in TutorialFlags.All)
            {
                flag.value = true;
            }

            StarterLoadout.Fit();
            Currencies.Medals.AcquireWithoutLogEvent(medals);
            run.Restart(SparkpitGame.Definition);
            run.WaitUntil(() => Matches.IsHome);
        }
    }
}
