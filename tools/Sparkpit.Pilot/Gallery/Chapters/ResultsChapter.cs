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
    private const float SecondsOfFighting = 6;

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
        Matches.Foes.Single().Health = 0;
        Shoot(run, "boss-beaten");
    }

    private static void Match(PilotRun run, Mode mode, int rank, string picture)
    {
        run.StartMatchAtOnce(mode);
        run.WaitForFight();
        run.FightAWhile(SecondsOfFighting);
        Sparring.FinishAt(rank);
        Shoot(run, picture);
    }

    private static void Shoot(PilotRun run, string picture)
    {
        run.WaitForButton(Matches.ContinueButton, timeout: 20);
        run.Wait(1.5f);
        run.Shoot(picture);
        if (run.PictureFolder is { } folder)
        {
            var faults = ResultFraming.Faults(Matches.Player!).Select(fault => $"{run.PicturePrefix}{picture}: {fault}\n");
            File.AppendAllText(Path.Combine(folder, "framing-faults.txt"), string.Concat(faults));
        }
    }
}
