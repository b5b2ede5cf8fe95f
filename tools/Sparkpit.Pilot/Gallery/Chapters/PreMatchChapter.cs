using Sparkpit.Screens;

namespace Sparkpit.Pilot;

/// <summary>From the play button to the start of a duel, and then of a battle.</summary>
internal sealed class PreMatchChapter : Chapter
{
    public override void Photograph(PilotRun run)
    {
        run.SkipTutorial();
        run.Tap(Matches.DuelButton);
        run.ShootAfter(
            ("reel", 1), ("reel-stopped", 2.1f), ("fly-over", 0.9f), ("search", 2.6f), ("opponent", 1.6f), ("versus", 2));

        run.SkipTutorial(medals: 140);
        run.Tap(Matches.BattleButton);
        run.WaitUntil(() => Scenes.FindAll<KTModelRenderer>().Count == 3, timeout: 20);
        run.ShootAfter(("battle-search", 0.5f));
        run.WaitUntil(() => Scenes.FindAll<KTModelRenderer>().Count == 6);
        run.ShootAfter(("battle-line-up", 1.5f));
    }
}
