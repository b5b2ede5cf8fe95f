/*
 * Supplies rows of key, English and Chinese text for several screens through a single table, with
 * the key's prefix telling the screens apart.
 */
namespace Sparkpit.Content.Terms;

/// <summary>The trophy road, the main tab's status widgets, the leaderboard and the profile.</summary>
public static class RoadTerms
{
    /// <summary>
    /// Home-Boss and Home-Streak share their prefix with keys in HomeTerms, so look in both tables
    /// for a Home- key.
    /// </summary>
    public static TermTable Progress => TermTable.Define(() =>
    [
        ("Road-Title", "TROPHY ROAD", "荣誉之路"),
        ("Road-Arena", "ARENA", "竞技场"),
        ("Road-Upcoming", "More arenas are being welded together!", "更多竞技场正在焊接中！"),
        ("Home-Boss", "BOSSES", "首领战"),
        ("Home-Streak", "Wins to a pack", "获胜赢卡包"),
        ("Leaderboard-Title", "TOP OF THE PIT", "竞技排行榜"),
        ("Profile-Title", "PROFILE", "个人资料"),
        ("Profile-Name", "Your name", "你的名字"),
        ("Profile-Hint", "Type a name", "输入名字"),
        ("Profile-Taken", "That name is taken!", "这个名字已被占用！"),
    ]);
}
