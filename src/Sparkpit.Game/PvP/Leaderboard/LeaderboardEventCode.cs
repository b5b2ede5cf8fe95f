namespace Sparkpit.PvP;

/// <summary>News from the leaderboard, with the arguments of each event.</summary>
[EventCode]
public enum LeaderboardEventCode
{
    /// <summary>The player climbed past a milestone of the board: that rank, an int.</summary>
    OnTopMilestoneRankPassed,
}
