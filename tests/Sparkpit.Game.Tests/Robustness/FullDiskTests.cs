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
            disk.Fill();
            run.Restart();
            run.WaitUntil(() => Matches.IsHome);
            run.PlayMatch(Matches.DuelButton);
            run.Stop();

            Assert.True(run.Errors.Count == 0, string.Join('\n', run.Errors));
        }

        Directory.Delete(folder);
    }
}
