/*
 * Pairs each term's key with its English and then its Chinese text, handed to TermTable.Define as
 * a lambda.
 */
namespace Sparkpit.Content.Terms;

/// <summary>The main screen, its dock and the settings menu.</summary>
public static class HomeTerms
{
    /// <summary>
    /// Home-Tickets reads the same in both languages: a sprite tag and two bracketed names, no
    /// words.
    /// </summary>
    public static TermTable Home => TermTable.Define(() =>
    [
        ("Dock-Leaderboard", "RANKING", "排行榜"),
        ("Dock-Main", "FIGHT", "战斗"),
        ("Dock-Garage", "GARAGE", "车库"),
        ("Home-Duel", "1 vs 1 duel", "1 对 1 单挑"),
        ("Home-Battle", "6 robots, top 3 win", "6 人混战，前 3 名获胜"),
        ("Home-Tickets", "<sprite name=Ticket> {[NumOfTickets]}/{[MaxTicket]}",
            "<sprite name=Ticket> {[NumOfTickets]}/{[MaxTicket]}"),
        ("Settings-Options", "OPTIONS", "选项"),
        ("Settings-About", "ABOUT", "关于"),
    ]);
}
