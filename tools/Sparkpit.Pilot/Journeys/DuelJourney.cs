namespace Sparkpit.Pilot;

/// <summary>The tutorial and then a few duels, each from the play button back to the main screen.</summary>
public sealed class DuelJourney : Journey
{
    private const int Duels = 3;

    public override void Play(PilotRun run)
    {
        new FirstRunJourney().Play(run);
        run.SettleAtHome();
        for (var duel = 1; duel <= Duels; duel++)
        {
            run.PicturePrefix = $"duel{duel}-";
            run.PlayMatch(Matches.DuelButton);
        }
    }
}
