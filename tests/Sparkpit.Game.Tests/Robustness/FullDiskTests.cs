/*
 * Plays the game through the pilot with its data folder on a disk of one or two megabytes, and
 * checks that running out of room causes no error and that saves come before analytics. Each run
 * is declared inside its disk's using block, so it is disposed before the disk is.
 */
using Sparkpit.Analytics;
using Sparkpit.Pilot;

namespace Sparkpit.Game.Tests.Robustness;

public sealed class FullDiskTests
{
    [SmallDiskFact]
    public void In_developer_mode_too_a_full_disk_logs_no_error()
    {
        var folder = Directory.CreateTempSubdirectory("sparkpit-full-").FullName;
        using (var disk = new SmallDisk(folder, size: "2m"))
        {
            using var run = new PilotRun(new PilotOptions { DataFolder = folder, DeveloperMode = true });
            run.SkipTutorial();
            // Filled only after the tutorial, so the restart and the match that follow both run
            // with no room left.
            disk.Fill();
            run.Restart();
            run.WaitUntil(() => Matches.IsHome);
            run.PlayMatch(Matches.DuelButton);
            run.Stop();

            Assert.True(run.Errors.Count == 0, string.Join('\n', run.Errors));
        }

        // Delete without the recursive flag throws on a folder that still holds files, so nothing
        // may remain in it once the disk is disposed.
        Directory.Delete(folder);
    }

    [SmallDiskFact]
    public void The_analytics_leave_the_last_free_megabyte_to_the_saves()
    {
        var folder = Directory.CreateTempSubdirectory("sparkpit-small-").FullName;
        using (new SmallDisk(folder, size: "1m"))
        {
            using var run = new PilotRun(new PilotOptions { DataFolder = folder, Game = PilotOptions.BlankGame });
            // Leaves about 424 KiB of the megabyte: enough for the long setting below, yet always
            // under a megabyte free, so the journal must hold back all 4000 events.
            File.WriteAllBytes(Path.Combine(folder, "filler"), new byte[600 * 1024]);
            for (var i = 0; i < 4000; i++)
            {
                AnalyticsJournal.Shared.NewDesignEvent($"Filler:{i}");
            }

            SettingsStore.SetString("Long", new string('x', 150_000));
            Disk.Flush();
            Assert.False(Disk.TryTakeNotice(out _));
            run.Restart();

            Assert.Equal(150_000, SettingsStore.GetString("Long").Length);
            Assert.False(File.Exists(AnalyticsJournal.Path));
            run.Stop();
            Assert.Empty(run.Errors);
        }

        Directory.Delete(folder);
    }
}
