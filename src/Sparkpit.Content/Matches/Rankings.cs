using Sparkpit.Content.Catalogue;
using Sparkpit.PvP;

namespace Sparkpit.Content.Matches;

/// <summary>The leaderboard's rules. A simulated fight is worth 21 medals on average, so bots fight seldom.</summary>
public static class Rankings
{
    private const int Hour = 3600;

    public static LeaderboardManagerSO Board => Assets.Define<LeaderboardManagerSO>(board =>
    {
        (board.m_SaveFileName, board.m_EncryptionType) = ("leaderboard", EncryptionType.AES);
        (board.playerDatabaseSO, board.playerNumOfPoints) = (Contestants.Database, Currencies.Medals);
        board.arenas = [.. ArenaTable.All];
        board.trackingMilestones = [100, 50, 10];
        board.periods = [new(Hour, Times: 1), new(8 * Hour, Times: 2), new(48 * Hour, Times: 4)];
    });
}
