/*
 * Starts the writer game in processes of its own, has them killed while they write, and checks
 * what the data folder then holds. One test kills from outside at random moments, the other lets
 * the child kill itself before a chosen disk step, one step later each time. The folder is kept
 * between starts, so each child begins with what the last one left. The last test plants an
 * unfinished commit by hand.
 */
using System.Diagnostics;

namespace Sparkpit.Engine.Tests.Storage;

public sealed class CrashTests : EngineTest
{
    private const int Kills = 200;
    /// <summary>
    /// Lanes run in parallel on folders of their own, each with 200 / 4 = 50 kills.
    /// </summary>
    private const int Lanes = 4;

    [Fact]
    public void A_kill_in_the_middle_of_writing_never_damages_the_settings_or_mixes_commits() => Parallel.For(0, Lanes, lane =>
    {
        var folder = Directory.CreateDirectory(Path.Combine(Host.DataFolder, $"{lane}")).FullName;
        var random = new Random(lane);
        for (var kill = 0; kill < Kills / Lanes; kill++)
        {
            // Runs this test assembly as a program. A lone folder argument makes it commit without
            // end.
            var start = new ProcessStartInfo(Environment.ProcessPath!, [typeof(EndlessWriter).Assembly.Location, folder])
            {
                RedirectStandardOutput = true,
                Environment = { ["DOTNET_EnableDiagnostics"] = "0" },
            };
            using var game = Process.Start(start)!;
            // Blocks until the child has flushed its first commit, so the kill cannot come before
            // there is a file to check.
            var flushed = int.Parse(game.StandardOutput.ReadLine()!);
            Thread.Sleep(random.Next(12));
            game.Kill();
            game.WaitForExit();

            var stored = new DurableFile(Path.Combine(folder, "settings.spdata")).Read(StoredSettings.Parse)!.Ints;
            Assert.Equal(EndlessWriter.Keys, stored.Count);
            // One distinct value over all the keys shows that no two generations are mixed. It may
            // exceed the printed one, since commits go on until the kill.
            Assert.InRange(Assert.Single(stored.Values.Distinct()), flushed, int.MaxValue);
            Assert.Empty(Directory.GetFiles(folder, "*.damaged*"));
        }
    });

    [Fact]
    public void A_kill_at_any_write_flush_rename_or_delete_leaves_a_commit_of_two_files_whole_or_not_begun()
    {
        var (folder, committed) = (Host.DataFolder, 0);
        // Has no end condition: the loop ends once the step number exceeds the disk steps of a
        // whole run and the child finishes.
        for (var steps = 1; ; steps++)
        {
            var start = new ProcessStartInfo(Environment.ProcessPath!, [typeof(EndlessWriter).Assembly.Location, folder, $"{steps}"])
            {
                RedirectStandardOutput = true,
                Environment = { ["DOTNET_EnableDiagnostics"] = "0" },
            };
            using var game = Process.Start(start)!;
            var found = game.StandardOutput.ReadLine()?.Split(' ').Select(int.Parse).ToArray();
            var finished = game.StandardOutput.ReadLine() == EndlessWriter.Finished;
            game.WaitForExit();

            // A kill before the start's own steps were done prints nothing; the next start shows what it left.
            if (found is [var setting, var record])
            {
                Assert.Equal(setting, record);
                // With 3 committed, a cut-off start leaves 3 if its commit had not begun to count
                // and 4 if it had.
                Assert.InRange(setting, committed, committed + 1);
                committed = setting + (finished ? 1 : 0);
            }

            Assert.Empty(Directory.GetFiles(folder, "*.damaged*"));
            if (finished)
            {
                // A run with hardly any steps would mean that the kills missed most of the commit.
                Assert.True(steps > 10, $"Only {steps} steps were cut off.");
                return;
            }
        }
    }

    [Theory]
    [InlineData("[{\"Name\": \"settings.spdata\", \"Contents\": 7")]
    [InlineData("[{\"Name\": \"../outside.spdata\", \"Contents\": \"e30=\"}]")]
    public void An_unfinished_save_that_is_damaged_or_names_a_file_outside_the_folder_changes_nothing(string journal)
    {
        SettingsStore.SetInt("kept", 1);
        // Puts the setting on disk before the journal is planted, and the next restart then has to
        // deal with that journal.
        Restart();
        File.WriteAllText(Path.Combine(Host.DataFolder, "commit.spdata"), journal);

        Restart();

        Assert.Equal(1, SettingsStore.GetInt("kept"));
        Assert.Empty(Directory.GetFiles(Host.DataFolder, "commit*"));
        Assert.False(File.Exists(Path.Combine(Host.DataFolder, "..", "outside.spdata")));
    }
}
