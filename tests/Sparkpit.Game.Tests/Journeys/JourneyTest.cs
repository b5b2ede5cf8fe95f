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
    protected void KillAndRestart()
    {
        Disk.Flush();
        var folder = App.DataFolder;
        var files = Directory.GetFiles(folder, "*.spdata*").ToDictionary(path => path, File.ReadAllBytes);
        Run.Stop();
        Array.ForEach(Directory.GetFiles(folder, "*.spdata*"), File.Delete);
        foreach (var (path, bytes) in files)
        {
            File.WriteAllBytes(path, bytes);
        }

        Restart();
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
