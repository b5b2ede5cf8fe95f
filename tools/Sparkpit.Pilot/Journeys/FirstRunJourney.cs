namespace Sparkpit.Pilot;

/// <summary>The whole tutorial, from the splash screen to the end of the first duel.</summary>
public sealed class FirstRunJourney : Journey
{
    private const int MostSteps = 20;

    public override void Play(PilotRun run)
    {
        var newcomer = new Newcomer(run);
        for (var steps = 0; !Newcomer.IsDone; steps++)
        {
            if (steps == MostSteps)
            {
                throw new PilotException($"The tutorial was not over after {MostSteps} steps.");
            }

            newcomer.Advance();
        }

        run.WaitForFight();
        run.Fight();
        run.LeaveResult();
        run.Wait(1);
        run.Shoot("home");
    }
}
