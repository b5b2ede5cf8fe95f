using Nimbrel.PvP.TrophyRoad;
using Sparkpit.Content.Matches;

namespace Sparkpit.Pilot;

/// <summary>Works the trophy road.</summary>
public static class Roads
{
    public const string OpenButton = "Trophy road button", CloseButton = "Close road", ClaimButton = "Reward(Clone)";
    private const float LongestAnimation = 30;

    public static bool IsOpen => Scenes.Find<TrophyRoadUI>()?.isVisible == true;

    extension(PilotRun run)
    {
        /// <summary>Takes a reward that is in view, and unpacks it until the road is back.</summary>
        public void Claim()
        {
            run.Tap(ClaimButton, LongestAnimation);
            run.UnpackUntil(() => IsOpen);
            run.WaitForButton(CloseButton);
        }

        /// <summary>Just home from a match: if the road opens by itself, takes every reward and closes it.</summary>
        public void PassRoad()
        {
            if (!run.TryWaitUntil(() => IsOpen, timeout: 0.5f))
            {
                return;
            }

            run.WaitForButton(CloseButton, LongestAnimation);
            run.Wait(0.6f);
            run.Shoot("road");
            while (Road.Trophies.GetClaimableCount() > 0)
            {
                // A battle can pass more milestones than the screen holds.
                run.ScrollUntil(Scenes.Find<TrophyRoadUI>()!.scrollRect, notches: -1, () => Sight.FindButton(ClaimButton) is not null);
                run.Claim();
                run.Wait(0.6f);
            }

            run.Tap(CloseButton);
        }
    }
}
