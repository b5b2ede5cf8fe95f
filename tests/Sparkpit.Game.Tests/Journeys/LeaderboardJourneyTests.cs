/*
 * Checks the leaderboard: how bots gain medals over time, where the player's row stands, and how
 * name and avatar are shown. Tests change the clock, the medals or the profile, call Look to open
 * the board, and read its rows. They go back to the main tab between looks, so that the board is
 * opened anew. The bots' own points serve as the measure for the expected ranks.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Matches;
using Sparkpit.Pilot;
using Sparkpit.PvP;

namespace Sparkpit.Game.Tests.Journeys;

public sealed class LeaderboardJourneyTests : JourneyTest
{
    private static Leaderboard Board => Scenes.Find<Leaderboard>()!;

    private static float BotMedals => Contestants.Database.botInfos.Sum(bot => bot.GetTotalNumOfPoints());

    private static string[] SectionRanks =>
        [.. Board.playerSection.GetAllInChildren<LeaderboardRow>().Select(row => row.rankText.Text)];

    [Fact]
    public void Bots_fight_while_the_player_is_away_but_not_when_the_clock_is_set_back()
    {
        Run.SkipTutorial(medals: 62);
        var medals = BotMedals;
        // Each pair gives the hours that pass and the fights expected of a bot. Time before the
        // first look does not count, and 0.6 hours are too few for a fight, but they carry over,
        // so the next 0.6 complete one.
        foreach (var (hours, fights) in new[] { (100, 0), (0.6, 0), (0.6, 1), (-50, 0), (9, 2) })
        {
            Run.Host.Clock.Advance(TimeSpan.FromHours(hours));
            Look();
            // A fight brings a bot 12 to 30 medals on average. With 0 fights both bounds are 0, so
            // the total may not change at all.
            Assert.InRange((BotMedals - medals) / Contestants.Database.botInfos.Count, 12 * fights, 30 * fights);
            medals = BotMedals;
            var ahead = Contestants.Database.botInfos.Count(bot => bot.GetTotalNumOfPoints() > 62);
            // The number sign is cut off before parsing. The rank may lie up to three places below
            // the one counted from the bots' points.
            Assert.InRange(int.Parse(Board.playerRow.rankText.Text[1..], null), ahead + 1, ahead + 4);
            Run.Tap("Main tab");
        }

        Restart();
        Look();
        Assert.Equal(medals, BotMedals);
    }

    [Fact]
    public void The_player_stands_between_rivals_and_each_milestone_is_reported_once()
    {
        Run.SkipTutorial();
        var bus = BusRecorder.Of<LeaderboardEventCode>();
        Look();
        // The player starts last, so there is a rival above but none below.
        Assert.Equal(["#120", "#121"], SectionRanks);

        // Place 41 reports the top 50 once, and falling to 110 and returning does not repeat it.
        // Place 2 reports the top 10, and first place has no report of its own.
        foreach (var (place, reported) in new[] { (41, "50"), (110, null), (41, null), (2, "10"), (1, null) })
        {
            Run.Tap("Main tab");
            // One medal more than the bot at that place pushes it down by one. This relies on the
            // list being sorted with the most points first.
            Currencies.Medals.value = Contestants.Database.botInfos[place - 1].GetTotalNumOfPoints() + 1;
            Look();
            Assert.Equal(place == 1 ? ["#1"] : [$"#{place - 1}", $"#{place}", $"#{place + 1}"], SectionRanks);
            Assert.Equal(reported is null ? [] : [$"OnTopMilestoneRankPassed({reported})"], bus.Take());
        }

        Assert.Equal(Board.rowParent.Children[0].Position.Y, Board.playerRow.Entity.Position.Y, 1);
    }

    [Fact]
    public void Names_are_capitals_never_a_bots_and_never_markup_and_the_avatar_is_kept()
    {
        Run.SkipTutorial(medals: 62);
        Run.Tap("Profile");
        Run.Wait(0.4f);
        var input = Scenes.Find<PlayerNameInput>()!;
        (string Typed, string Stored)[] names =
            [("", ""), ("abc", "ABC"), ("abc", "ABC"), ("toasty", "ABC"), ("<b>much too long a name", "<B>MUCH TOO L")];
        foreach (var (typed, stored) in names)
        {
            Run.Rename(typed);
            Run.Wait(1);
            Assert.Equal((stored, stored), (Contestants.PlayerName.value, input.Entity.Require<TextField>().Text));
            Assert.Equal(typed == "toasty", input.Error.LocalScale.X > 0);
        }

        Run.Tap(Contestants.Avatars.items[5].Name);
        Assert.All(Scenes.FindAll<PlayerAvatarUI>(), shown => Assert.Same(Chosen(), shown.m_AvatarImage.Sprite));
        Restart();
        Look();
        var row = Board.playerRow;
        // The board shortens the name further, and IsPlain shows that its angle brackets are drawn
        // as text.
        Assert.Equal(("<B>MUCH TO...", true, Chosen()), (row.nameText.Text, row.nameText.IsPlain, row.avatar.Sprite));

        // The profile opens over the board, which must follow it without being opened again.
        Currencies.Medals.value = 9999;
        Run.Tap("Profile");
        Run.Wait(0.4f);
        // Wide letters are the worst case for the row. The name must be shortened until it fits at
        // its normal font size and keeps a gap to the medals.
        Run.Rename("WWWWWWWWWWWWW");
        Run.Tap(Contestants.Avatars.items[6].Name);
        Run.Tap("Close");
        Run.Wait(0.5f);
        var (widest, medals) = (Board.playerRow.nameText, Board.playerRow.medalText);
        Assert.Matches(@"^W{6,12}\.\.\.$", widest.Text);
        Assert.Same(Contestants.Avatars.items[6].GetThumbnailImage(), Board.playerRow.avatar.Sprite);
        Assert.False(widest.Overflows);
        Assert.Equal(widest.FontSize, widest.FittedFontSize);
        Assert.InRange(TextAudit.Ink(medals).Low.X - TextAudit.Ink(widest).High.X, Theme.Gap * Canvas.Scale, float.MaxValue);

        static Sprite? Chosen() => Contestants.Avatars.items[5].GetThumbnailImage();
    }

    private void Look()
    {
        Run.Tap("Leaderboard tab");
        // The pause gives the board time to open and fill its rows before they are read.
        Run.Wait(0.5f);
    }
}
