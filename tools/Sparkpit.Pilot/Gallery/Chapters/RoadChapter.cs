using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Matches;
using Sparkpit.Content.Startup;

namespace Sparkpit.Pilot;

/// <summary>The trophy road: rewards locked, claimable and claimed (a second after the claim, as the marker shows the
/// medals, and once all is still), a new arena, its parts, the road's end, and the player's marker just past a
/// milestone.</summary>
internal sealed class RoadChapter : Chapter
{
    public override void Photograph(PilotRun run)
    {
        run.SkipTutorial(medals: 62);
        TutorialFlags.ClaimReward.value = false;
        WinStreak.Wins.value = 2;
        Scenes.Load(Content.Screens.HomeScene.Main);
        run.Wait(1);
        run.Shoot("1-button");
        run.Tap(Roads.OpenButton);
        run.Wait(1.2f);
        run.Shoot("2-claimable");
        run.Claim();
        run.ShootAfter(("3-just-claimed", 1), ("3-claimed", 2));

        Reopen(run, medals: 165);
        run.WaitUntil(() => Scenes.Find<ConfettiParticleUI>()!.confettiFX.IsPlaying);
        run.Wait(0.6f);
        run.Shoot("4-new-arena");
        run.WaitForButton(Roads.CloseButton);
        run.Wait(3);
        run.Shoot("5-dune-bowl");

        Reopen(run, medals: 745);
        run.WaitForButton(Roads.CloseButton, timeout: 30);
        run.Wait(3);
        run.Shoot("6-locked-arena");
        run.Tap(new Vector2(0.1f, 0.6f) * Display.Size);
        run.Wait(0.5f);
        run.Shoot("7-parts");

        Reopen(run, medals: 2250);
        run.WaitForButton(Roads.CloseButton, timeout: 30);
        run.Wait(3);
        run.Shoot("8-end");

        Reopen(run, medals: 118);
        run.WaitForButton(Roads.CloseButton, timeout: 30);
        run.Wait(1);
        run.Shoot("9-beside-a-milestone");
    }

    private static void Reopen(PilotRun run, int medals)
    {
        run.Tap(Roads.CloseButton);
        Currencies.Medals.AcquireWithoutLogEvent(medals - Currencies.Medals.value);
        Road.Trophies.TryUnlockingArenas();
        Road.Trophies.TryUnlockMilestones(notify: false);
        run.Tap(Roads.OpenButton);
    }
}
