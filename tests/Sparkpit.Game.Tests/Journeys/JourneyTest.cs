using System.Text.Json.Nodes;
using Sparkpit.Analytics;
using Sparkpit.Content;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Matches;
using Sparkpit.Pilot;

namespace Sparkpit.Game.Tests.Journeys;

/// <summary>Plays the whole game through its real screens. Any error that it logs fails the test.</summary>
public abstract class JourneyTest : IDisposable
{
    protected JourneyTest()
        : this(new PilotOptions())
    {
    }

    protected JourneyTest(PilotOptions options) => Run = new(options with { Game = PilotOptions.BlankGame });

    protected PilotRun Run { get; }

    protected static int PartCards => PartManagers.All.SelectMany(manager => manager.Parts).Sum(part => part.GetNumOfCards());

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Run.Errors.Distinct());
    }

    /// <summary>The analytics events so far whose names start so.</summary>
    protected static IEnumerable<string> Reported(string start) => File.ReadLines(AnalyticsJournal.Path)
        .Select(line => (string?)JsonNode.Parse(line)!["id"] ?? "")
        .Where(id => id.StartsWith(start, StringComparison.Ordinal));

    /// <summary>Quits and starts again, as far as the main screen.</summary>
    protected void Restart()
    {
        Run.Restart(SparkpitGame.Definition);
        Run.WaitUntil(() => Matches.IsHome);
        Run.Step();
    }

    /// <summary>Starts again from what is on the disk now, as if the process had died without saving.</summary>
    protected void KillAndRestart() => StartFrom(SaveFiles());

    /// <summary>Leaves the fight through the give-up dialog and its result, as a player who quits does.</summary>
    protected void GiveUp()
    {
        Run.Tap("Surrender");
        Run.Tap("Negative");
        Run.LeaveResult();
    }

    /// <summary>
    /// Plays from the state of now again and again, killing the game at each step on the disk in turn (a write, flush,
    /// rename or delete, from which on nothing reaches the disk), and tells what the next start makes of each.
    /// </summary>
    /// <returns>One for each step, and the last for a play that was not cut off.</returns>
    protected List<T> KillAtEachDiskStep<T>(Action play, Func<T> found)
    {
        var (start, outcomes) = (SaveFiles(), new List<T>());
        for (var step = 1; ; step++)
        {
            var taken = 0;
            Disk.BeforeStep = _ =>
            {
                if (Interlocked.Increment(ref taken) >= step)
                {
                    throw new IOException("Killed.");
                }
            };
            try
            {
                play();
                Disk.Flush();
                Run.Stop();
            }
            finally
            {
                Disk.BeforeStep = null;
            }

            Restart();
            outcomes.Add(found());
            if (taken < step)
            {
                return outcomes;
            }

            StartFrom(start);
        }
    }

    /// <summary>
    /// Plays once, waiting for the disk after every frame, and then starts from each state that the saves were in, in
    /// turn, as a kill at that moment would. Tells what each start makes of it, in the order of play.
    /// </summary>
    protected List<T> KillAfterEachCommit<T>(Action play, Func<T> found)
    {
        List<Dictionary<string, byte[]>> states = [SaveFiles()];
        Run.FrameEnded += Keep;
        try
        {
            play();
        }
        finally
        {
            Run.FrameEnded -= Keep;
        }

        return [.. states.Select(state =>
        {
            StartFrom(state);
            return found();
        })];

        void Keep()
        {
            var files = SaveFiles();
            if (!files.Keys.SequenceEqual(states[^1].Keys) || files.Any(file => !file.Value.SequenceEqual(states[^1][file.Key])))
            {
                states.Add(files);
            }
        }
    }

    protected void Enter(string button)
    {
        Run.Tap(button);
        Run.WaitForFight();
    }

    /// <summary>The player is at home with this standing, and has it still after a restart.</summary>
    protected void AssertKept(Standing expected)
    {
        Run.WaitUntil(() => Matches.IsHome);
        Assert.Equal(expected, Standing.Now);
        Restart();
        Assert.Equal(expected, Standing.Now);
    }

    /// <summary>The saves as they are on the disk now, without their copies or the analytics.</summary>
    protected Dictionary<string, byte[]> SaveFiles()
    {
        Disk.Flush();
        return Directory.GetFiles(Run.Host.DataFolder, "*.spdata").Order().ToDictionary(path => path, File.ReadAllBytes);
    }

    protected void StartFrom(Dictionary<string, byte[]> files)
    {
        Run.Stop();
        Array.ForEach(Directory.GetFiles(Run.Host.DataFolder, "*.spdata*"), File.Delete);
        foreach (var (path, bytes) in files)
        {
            File.WriteAllBytes(path, bytes);
        }

        Restart();
    }

    protected sealed record Standing(float Coins, float Medals, int Won, int Lost, int Streak, int Cards)
    {
        public static Standing Now => new(
            Currencies.Coins.value,
            Currencies.Medals.value,
            ArenaTable.Scrapyard.totalNumOfWonMatches,
            ArenaTable.Scrapyard.totalNumOfLostMatches,
            WinStreak.Wins.value,
            PartCards);

        public Standing Plus(float coins = 0, float medals = 0, int won = 0, int lost = 0, int streak = 0, int cards = 0) =>
            new(Coins + coins, Medals + medals, Won + won, Lost + lost, Streak + streak, Cards + cards);
    }
}
