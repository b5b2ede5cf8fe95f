namespace Sparkpit.PvP;

/// <summary>News from the leaderboard.</summary>
[EventCode]
public enum LeaderboardEventCode
{
    /// <summary>[the rank passed]</summary>
    OnTopMilestoneRankPassed,
}
