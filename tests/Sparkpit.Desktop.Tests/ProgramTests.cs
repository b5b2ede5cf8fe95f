/*
 * Launches the built game with dotnet on a temporary data folder and judges it by what a user
 * would see: its printed lines, its exit code and what it leaves in the folder. Launch or
 * LaunchAsPlayer starts it, WaitFor holds the test until an expected line is printed, and
 * AssertEndsCleanly or AssertRefused waits for the end and checks it. Where real clicks are
 * needed, a PilotRun of the same height first finds the button's place in this process, and
 * xdotool then clicks there in the real window. Tests that launch twice on one folder rely on the
 * first game having ended before the next one reads the save.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text.Json.Nodes;
using Sparkpit.Content;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Developer;
using Sparkpit.Content.Matches;
using Sparkpit.Pilot;

namespace Sparkpit.Desktop.Tests;

/// <summary>The real program, in a process of its own.</summary>
public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// Only the start of the line: tests append the visits and drops they expect, and so check what
    /// was loaded from the save.
    /// </summary>
    private const string Started = "The proving ground has had";

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no two cases share a save
    /// or a lock file.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("sparkpit-").FullName;

    /// <summary>
    /// Fails if the folder cannot be listed, so a test that takes its permissions away has to give
    /// them back first.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [WindowFact]
    public void A_real_click_presses_a_button_in_a_wide_window_and_closing_the_window_keeps_the_save()
    {
        // Measured at 405x720 although the window is 1005 wide: the game keeps its height and
        // stands in the middle, which leaves (1005 - 405) / 2 = 300 pixels on the left to add to
        // x.
        var button = PixelOfButton("Drop 2", (405, 720));
        using var game = Launch(["--dev", "--scene", "Proving", "--size", "1005x720"]);
        game.WaitFor($"{Started} 0 visits and 0 drops");
        // With --sync the search waits until the window is there, and its first line is the
        // window's id.
        var window = ChildProcess.Run("xdotool", "search", "--sync", "--onlyvisible", "--pid", game.Id)[0];

        // The pilot measures y from the bottom and xdotool from the top, hence 720 minus y. A
        // button at (200, 100) is clicked at (500, 620).
        ChildProcess.Run("xdotool", "mousemove", "--window", window, $"{300 + (int)button.X}", $"{720 - (int)button.Y}",
            "click", "1");
        game.WaitFor("Crates dropped so far: 2.");
        CloseButton.Press(long.Parse(window));

        AssertEndsCleanly(game);
        // The same folder again: the first run now counts as one visit, and its 2 drops must have
        // been saved on closing.
        using var again = Launch(["--dev", "--scene", "Proving"]);
        again.WaitFor($"{Started} 1 visits and 2 drops");
    }

    /// <remarks>
    /// A hangup that this run was started to ignore (under nohup) is ignored by the game it launches too, as it should be,
    /// so then only the terminate signal is sent.
    /// </remarks>
    [WindowFact]
    public void Signals_run_the_quit_hooks_and_a_second_copy_is_turned_away_meanwhile()
    {
        string[] signals = HangupIgnored() ? ["-TERM"] : ["-TERM", "-HUP"];
        // The index doubles as the expected number of visits. Both rounds use one folder, so the
        // second finds 1 visit only if the first signal let the game save.
        foreach (var (visits, signal) in signals.Index())
        {
            using var game = Launch(["--dev", "--scene", "Proving"]);
            game.WaitFor($"{Started} {visits} visits");
            AssertRefused("already running", Launch([]));
            ChildProcess.Run("kill", signal, game.Id);
            AssertEndsCleanly(game);
        }
    }

    /// <summary>What became of a lock file: left by a run as root, closed to everyone, deleted, a folder.</summary>
    [WindowFact]
    [UnsupportedOSPlatform("windows")]
    public void A_second_copy_is_turned_away_whatever_became_of_the_lock_file()
    {
        // Opens the folder to all accounts, since LaunchAsPlayer may run the second copy under
        // another one than the first.
        File.SetUnixFileMode(_folder, (UnixFileMode)0b111_111_111);
        var lockFile = Path.Combine(_folder, ".lock");
        using var game = Launch(["--dev", "--scene", "Proving"]);
        game.WaitFor(Started);
        // The order matters, as every step works on what the last one left: the file must exist
        // before its mode can change, and must be gone before a folder can take its name.
        foreach (var harm in (Action[])[
            () => ChildProcess.Run("touch", lockFile),
            () => File.SetUnixFileMode(lockFile, UnixFileMode.None),
            () => File.Delete(lockFile),
            () => Directory.CreateDirectory(lockFile)])
        {
            harm();
            AssertRefused("already running", LaunchAsPlayer([]));
        }

        ChildProcess.Run("kill", game.Id);
        AssertEndsCleanly(game);
    }

    /// <summary>Neither the right to read nor to search it, or only the second: the old player would be out of sight.</summary>
    [Theory]
    [InlineData(UnixFileMode.None)]
    [InlineData(UnixFileMode.UserRead | UnixFileMode.UserWrite)]
    [UnsupportedOSPlatform("windows")]
    public void A_folder_that_the_player_may_not_read_gets_one_sentence(UnixFileMode mode)
    {
        var settings = Path.Combine(_folder, "settings.spdata");
        File.WriteAllText(settings, "{}");
        // The mode under test has only owner bits, so the account that the game will run as must
        // own the folder.
        if (Player.Id is not null)
        {
            ChildProcess.Run("chown", "-R", Player.Id, _folder);
        }

        File.SetUnixFileMode(_folder, mode);

        AssertRefused("cannot be read", LaunchAsPlayer([]));
        // Access comes back before the checks, which list and read the folder, and before Dispose
        // deletes it. The refused game must have added no file and left the old save as it was.
        File.SetUnixFileMode(_folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Assert.Equal(["settings.spdata"], Directory.GetFiles(_folder).Select(Path.GetFileName));
        Assert.Equal("{}", File.ReadAllText(settings));
    }

    [WindowFact]
    public void Killing_the_game_or_closing_its_window_in_a_fight_books_the_fight_as_lost()
    {
        static void Kill(ChildProcess game, string _)
        {
            ChildProcess.Run("kill", "-KILL", game.Id);
            // Waits for the process to be gone before the save is opened again. Its exit code is
            // not checked, because a killed process does not end cleanly.
            game.Finish();
        }

        static void Close(ChildProcess game, string window)
        {
            CloseButton.Press(long.Parse(window));
            AssertEndsCleanly(game);
        }

        // A duel costs its medals; a boss fight costs none, and its boss stays unbeaten.
        LeaveAFight("kill", Kill, boss: false, medalsLeft: 0);
        LeaveAFight("close", Close, boss: false, medalsLeft: 0);
        LeaveAFight("boss", Kill, boss: true, medalsLeft: 60);
    }

    /// <summary>
    /// Starts a duel, or the first boss fight through the boss map, in the real window with real clicks, and ends the game
    /// some seconds into the fight.
    /// </summary>
    private void LeaveAFight(string name, Action<ChildProcess, string> end, bool boss, int medalsLeft)
    {
        // A folder for each fight, so that the medals and the lost match of one do not count in
        // the next.
        var folder = Directory.CreateDirectory(Path.Combine(_folder, name)).FullName;
        List<Vector2> presses = [];
        // Prepares the save and notes where to click. The run uses the size the window will have,
        // so its points fit the window, and it is disposed before the game opens the same folder.
        using (var run = new PilotRun(new PilotOptions { DataFolder = folder, Size = (405, 720) }))
        {
            run.SkipTutorial(medals: boss ? 60 : 12);
            if (boss)
            {
                presses.Add(Sight.RequirePointOn(run.WaitForButton(Matches.BossButton).Entity));
                run.Tap(Matches.BossButton);
            }

            // For a boss this button is on the map, which the tap above has opened. The list then
            // holds two places in the order they must be clicked, and for a duel just one.
            presses.Add(Sight.RequirePointOn(run.WaitForButton(boss ? "Fight" : Matches.DuelButton).Entity));
        }

        using (var game = Launch(["--size", "405x720"], folder))
        {
            var window = ChildProcess.Run("xdotool", "search", "--sync", "--onlyvisible", "--pid", game.Id)[0];
            var settings = Path.Combine(folder, "settings.spdata");

            // The buttons answer once the main screen has loaded, and the fight starts when the screens before it are done.
            // They are pressed in turn until it does: the boss button's place on the map, and the fight button's on the
            // main screen, hold no button.
            var (patience, clicked, pressed) = (Stopwatch.StartNew(), double.MinValue, 0);
            // The game itself writes this entry into the settings once a fight is on, so the file
            // tells when to stop clicking. Reading it needs the file that the pilot's run left
            // behind.
            while (!File.ReadAllText(settings).Contains("UnsettledResult"))
            {
                Assert.True(
                    patience.Elapsed.TotalSeconds < 60, "The fight never started, or nothing kept what leaving it costs.");
                // The first click comes at once, as the last one is set infinitely long ago for
                // this purpose; later ones are five seconds apart. With two places they alternate:
                // 0, 1, 0, 1.
                if (patience.Elapsed.TotalSeconds > clicked + 5)
                {
                    clicked = patience.Elapsed.TotalSeconds;
                    var press = presses[pressed++ % presses.Count];
                    ChildProcess.Run(
                        "xdotool", "mousemove", "--window", window, $"{(int)press.X}", $"{720 - (int)press.Y}", "click", "1");
                }

                Thread.Sleep(100);
            }

            Thread.Sleep(3000);
            end(game, window);
        }

        using var again = new PilotRun(new PilotOptions { DataFolder = folder });
        // The loss is read only once the next start has reached the home screen, one step later. A
        // duel begun with 12 medals leaves 0, the boss fight leaves its 60, and both count one
        // lost match.
        again.WaitUntil(() => Matches.IsHome, timeout: 30);
        again.Step();
        Assert.Equal((medalsLeft, 1), (Currencies.Medals.value, ArenaTable.Scrapyard.totalNumOfLostMatches));
        Assert.False(BossChassis.Binjaw.IsUnlocked());
        Assert.Empty(again.Errors);
    }

    [WindowFact]
    public void A_folder_that_cannot_be_written_gets_one_sentence_and_the_game_plays_on()
    {
        // Not even root can make a file here.
        using var game = Launch(["--dev", "--scene", "Proving"], dataFolder: "/proc");
        game.WaitFor(Started);
        ChildProcess.Run("kill", game.Id);
        // The warning must not stop the game: it still ends with code 0, and the sentence itself
        // may not contain the word Error.
        Assert.Contains(AssertEndsCleanly(game), line => line.Contains("Progress cannot be saved"));
    }

    [WindowFact]
    public void A_machine_without_a_display_or_with_an_old_driver_gets_one_sentence()
    {
        AssertRefused("needs a display", Launch([], variables: [("DISPLAY", null), ("WAYLAND_DISPLAY", null)]));
        AssertRefused("OpenGL 3.3", Launch([], variables: [("LIBGL_ALWAYS_SOFTWARE", "1"), ("MESA_GL_VERSION_OVERRIDE", "2.1")]));
        // Passes --dev as well, because --scene without it is refused for that reason instead.
        AssertRefused("no scene called", Launch(["--scene", "Nowhere", "--dev"]));
    }

    [Theory]
    [InlineData("--turbo", "--turbo")]
    [InlineData("--size 5x5", "such as 540x960")]
    [InlineData("--size", "--size")]
    [InlineData("--seed soon", "whole number")]
    [InlineData("--scene Proving", "--dev")]
    [InlineData("--bench", "--dev")]
    [InlineData("--dev --headless", "--bench")]
    public void A_bad_option_gets_one_sentence(string arguments, string hint) =>
        AssertRefused(hint, Launch(arguments.Split(' ')));

    [Fact]
    public void The_developer_benchmark_prints_its_figures_in_one_line_and_leaves_the_save_alone()
    {
        using var bench = Launch(["--dev", "--bench", "--headless"]);
        // The figures are the last line printed, so lines before it do no harm.
        var (exitCode, lines) = bench.Finish(patience: TimeSpan.FromMinutes(5));

        Assert.Equal(0, exitCode);
        var report = JsonNode.Parse(lines[^1])!.AsObject();
        // The order of the names is checked too, so a new figure has to be added here in its
        // place.
        Assert.Equal(
            ["size", "startMs", "splashEndMs", "warmUpSeconds", "warmUpGameSeconds", "warmUpSettled", "methodsCompiled", "simSpeed",
             "cpuSpeed", "cpuMsPerGameSecond", "frameMsP99", "bytesPerFrame", "compiledWhileTiming", "compilerWaitSeconds", "rssMb",
             "memory", "sceneChanges", "sceneChangeMsMax", "errors"],
            report.Select(figure => figure.Key));
        Assert.Equal(0, (int)report["errors"]!);

        // The working set's parts are read a moment after it, in the same units.
        var memory = report["memory"]!.AsObject();
        Assert.Equal(["managedMb", "cHeapLiveMb", "cHeapHeldMb", "anonymousMb", "filesMb", "managedLiveMb"],
            memory.Select(part => part.Key));
        // Allows 16 MB either way: with 300 resident, the two parts may add up to anything from
        // 284 to 316.
        Assert.InRange((int)memory["anonymousMb"]! + (int)memory["filesMb"]!, (int)report["rssMb"]! - 16, (int)report["rssMb"]! + 16);
        Assert.InRange((int)memory["managedMb"]!, 20, (int)memory["anonymousMb"]!);
        Assert.InRange((int)memory["cHeapLiveMb"]!, 1, (int)memory["cHeapHeldMb"]!);

        // What a full collection leaves is part of the heap the collector last left, a moment before.
        Assert.InRange((int)memory["managedLiveMb"]!, 10, (int)memory["managedMb"]! + 1);
        Assert.Equal(["InitializationScene to SplashScene", "SplashScene to MainScene", "MainScene to PvP", "PvP to MainScene"],
            report["sceneChanges"]!.AsObject().Select(change => change.Key));
        // The folder was passed as the data folder, yet nothing may have been written to it.
        Assert.Empty(Directory.EnumerateFileSystemEntries(_folder));
    }

    [Fact]
    public void A_data_folder_that_cannot_exist_gets_one_sentence()
    {
        // A path that leads through an ordinary file can never become a folder, whatever rights
        // the account has.
        var file = Path.Combine(_folder, "file");
        File.WriteAllText(file, "");
        AssertRefused("cannot be created", Launch([], dataFolder: Path.Combine(file, "saves")));
    }

    /// <summary>
    /// Finds the button in a pilot run of the proving scene alone, so the result holds only for a
    /// window that lays the scene out at the given size. Its y counts from the bottom.
    /// </summary>
    private static Vector2 PixelOfButton(string name, (int, int) size)
    {
        var game = SparkpitGame.Definition with { Scenes = () => [ProvingScene.Proving] };
        using var run = new PilotRun(new PilotOptions { Game = game, Size = size });
        run.Wait(1);
        return Sight.RequirePointOn(run.WaitForButton(name).Entity);
    }

    /// <summary>
    /// Takes over the process and disposes it, so callers can pass a launch straight in. Exactly
    /// one line may be printed in all; a stack trace or a second message fails the test.
    /// </summary>
    private static void AssertRefused(string hint, ChildProcess game)
    {
        using (game)
        {
            var (exitCode, lines) = game.Finish();
            Assert.Contains(hint, Assert.Single(lines));
            Assert.InRange(exitCode, 1, 2);
        }
    }

    /// <summary>Whether this process was started with the hangup signal ignored, which the programs it launches inherit.</summary>
    private static bool HangupIgnored()
    {
        const int Hangup = 1;
        var ignored = File.ReadLines("/proc/self/status").FirstOrDefault(line => line.StartsWith("SigIgn:", StringComparison.Ordinal));
        // The line holds a hexadecimal mask in which signal n is bit n - 1, so hangup is the
        // lowest bit: a mask ending in 1 means ignored, one ending in 0 does not. The first 7
        // characters are the label. Without such a line the answer is no.
        return ignored is not null && ((Convert.ToUInt64(ignored[7..].Trim(), 16) >> (Hangup - 1)) & 1) == 1;
    }

    /// <summary>
    /// Waits for the end and returns the printed lines, so that a caller can look for more in them.
    /// </summary>
    private static string[] AssertEndsCleanly(ChildProcess game)
    {
        var (exitCode, lines) = game.Finish();
        Assert.DoesNotContain(lines, line => line.Contains("Error") || line.Contains("Exception"));
        Assert.Equal(0, exitCode);
        return lines;
    }

    /// <summary>
    /// The test's own folder is used unless another is named, which keeps a launched game away from
    /// a real save.
    /// </summary>
    private ChildProcess Launch(string[] arguments, string? dataFolder = null, (string, string?)[]? variables = null) =>
        new("dotnet", [typeof(GameView).Assembly.Location, "--data-dir", dataFolder ?? _folder, .. arguments], variables ?? []);

    /// <summary>
    /// Player.Command supplies the program and arguments that run the same command as the player's
    /// account. Permission tests need this, since root is not held back by file modes.
    /// </summary>
    private ChildProcess LaunchAsPlayer(string[] arguments)
    {
        var (program, prefixed) = Player.Command("dotnet", [typeof(GameView).Assembly.Location, "--data-dir", _folder, .. arguments]);
        return new(program, prefixed);
    }
}
