using Sparkpit.Content.Matches;

namespace Sparkpit.Pilot;

/// <summary>The leaderboard of a beginner, a contender and the champion, the player's profile, and the widest name that can be typed.</summary>
internal sealed class LeaderboardChapter : Chapter
{
    public override void Photograph(PilotRun run)
    {
        foreach (var (name, moreMedals) in new[] { ("1-beginner", 62), ("2-contender", 2100), ("3-champion", 500) })
        {
            run.SkipTutorial(moreMedals);
            run.Wait(0.5f);
            run.Tap("Leaderboard tab");
            run.Wait(1);
            run.Shoot(name);
        }

        run.Tap("Main tab");
        run.Tap("Profile");
        run.Wait(0.5f);
        run.Tap(Contestants.Avatars.items[5].Name);
        run.Rename("toasty");
        run.Wait(0.7f);
        run.Shoot("4-profile");

        run.Rename("WWWWWWWWWWWWW");
        run.Tap("Close");
        run.Tap("Leaderboard tab");
        run.Wait(1);
        run.Shoot("5-widest-name");
    }
}
