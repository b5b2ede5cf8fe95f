namespace Sparkpit.Pilot;

/// <summary>The whole tutorial, from the splash screen to the end of the first duel.</summary>
public sealed class FirstRunJourney : Journey
{
    public override void Play(PilotRun run)
    {
        new Newcomer(run).Finish();
        run.WaitForFight();
        run.Fight();
        run.LeaveResult();
        run.Wait(1);
        run.Shoot("home");
    }
}
