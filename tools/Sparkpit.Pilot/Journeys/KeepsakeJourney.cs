using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Matches;

namespace Sparkpit.Pilot;

/// <summary>
/// A short career that leaves a save of every kind behind: parts won and upgraded, road rewards claimed, a boss beaten and
/// its prize taken, a name and an avatar chosen. Its saves are sealed with a password set as a setting.
/// </summary>
public sealed class KeepsakeJourney : Journey
{
    public const string Password = "keepsake password";

    private const int MostMatches = 60;

    private static bool IsOver => BossChassis.All[0].IsUnlocked() && ArenaTable.All[1].IsUnlocked()
        && Road.Trophies.Milestones.Count(milestone => milestone.Claimed) >= 2;

    public override void Play(PilotRun run)
    {
        run.Host.Platform.Configuration["SavePassword"] = Password;
        run.Restart();
        new FirstRunJourney().Play(run);
        var career = new Career(run);
        while (!IsOver)
        {
            if (Career.MatchesPlayed >= MostMatches)
            {
                throw new PilotException($"No boss was beaten and no road reward claimed after {MostMatches} matches.");
            }

            Console.WriteLine(career.PlayNext());
        }

        run.Tap("Profile");
        run.Wait(0.5f);
        run.Tap(Contestants.Avatars.items[5].Name);
        run.Rename("KEEPSAKE");
        run.Tap("Close");
        run.Wait(1);
    }
}
