namespace Sparkpit.Pilot;

/// <summary>
/// A new player who leaves in the middle of a duel. Its data folder, as a kill would leave it then, is copied beside the
/// run's own as NAME-left; its records are sealed with the password that the game made for itself.
/// </summary>
public sealed class LeftMidFightJourney : Journey
{
    public override void Play(PilotRun run)
    {
        new FirstRunJourney().Play(run);
        var career = new Career(run);
        for (var match = 0; match < 3; match++)
        {
            Console.WriteLine(career.PlayNext());
        }

        run.Tap(Matches.DuelButton);
        run.WaitForFight();
        run.Wait(3);
        Disk.Flush();
        var copy = Directory.CreateDirectory(App.DataFolder.TrimEnd(Path.DirectorySeparatorChar) + "-left").FullName;
        foreach (var file in Directory.GetFiles(App.DataFolder))
        {
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)), overwrite: true);
        }
    }
}
