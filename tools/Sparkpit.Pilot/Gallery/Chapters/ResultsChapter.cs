using Sparkpit.Arenas;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Matches;
using Sparkpit.PvP;
using Sparkpit.Screens;

namespace Sparkpit.Pilot;

/// <summary>
/// Every result, a few seconds into a real fight: a duel won and lost, each place of a battle, and a boss beaten. Beside
/// the pictures, framing-faults.txt says where the player's robot is not whole and in plain view.
/// </summary>
internal sealed class ResultsChapter : Chapter
{
    /// <summary>Seconds of fighting before the outcome; and from the result's coming up, as its screen has faded in, to
    /// the picture.</summary>
    private const float SecondsOfFighting = 6, Pictured = 0.4f;

    /// <summary>Seconds from the result's coming up at which its framing is looked at.</summary>
    private static readonly float[] Moments = [0, 0.2f, Pictured, 1, 2];

    public override void Photograph(PilotRun run)
    {
        Currencies.Medals.AcquireWithoutLogEvent(100);
        Match(run, Mode.Normal, rank: 1, "victory");
        Match(run, Mode.Normal, rank: 2, "defeat");
        for (var rank = 1; rank <= 6; rank++)
        {
            Match(run, Mode.Battle, rank, $"rank-{rank}");
        }

        run.SkipTutorial(medals: 100);
        run.Tap("Boss");
        run.Tap("Fight");
        run.WaitForFight();
        run.FightAWhile(SecondsOfFighting);
        Sparring.Destroy(Matches.Foes.Single(), asBeaten: true);
        Shoot(run, "boss-beaten");
    }

    private static void Match(PilotRun run, Mode mode, int rank, string picture)
    {
        run.StartMatchAtOnce(mode);
        run.WaitForFight();
        run.FightAWhile(SecondsOfFighting);
        Sparring.FinishAt(rank, asBeaten: true);
        Shoot(run, picture);
    }

    /// <summary>
    /// Looks at the framing from the frame in which the result comes up, as it fades in and for a while after: a blast
    /// that has not yet cleared, or a camera still on its way, shows then or never. The picture is the first in which the
    /// result is all there.
    /// </summary>
    private static void Shoot(PilotRun run, string picture)
    {
        run.WaitForResult();
        var since = 0f;
        foreach (var moment in Moments)
        {
            run.Wait(moment - since);
            since = moment;
            if (moment == Pictured)
            {
                run.Shoot(picture);
            }

            if (run.PictureFolder is { } folder)
            {
                var faults = ResultFraming.Faults(Matches.Player!)
                    .Select(fault => $"{run.PicturePrefix}{picture} at {moment:0.0} s: {fault}\n");
                File.AppendAllText(Path.Combine(folder, "framing-faults.txt"), string.Concat(faults));
            }
        }

        run.WaitForButton(Matches.ContinueButton, timeout: 20);
    }
}
