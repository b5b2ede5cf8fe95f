namespace Sparkpit.PvP;

/// <summary>What the leaderboard remembers. The bots' medals are in the player database's record.</summary>
public sealed class LeaderboardSaveData : SavedData
{
    /// <summary>In Unix seconds; 0 for never.</summary>
    public long lastOpenTime;

    /// <summary>The first is the best milestone reached so far.</summary>
    public List<int> topMilestoneRanks = [];
}
