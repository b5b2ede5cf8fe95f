using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Matches;
using Sparkpit.Content.Screens;
using Sparkpit.PvP;
using Sparkpit.Screens;

namespace Sparkpit.Game.Tests.Saves;

/// <summary>
/// The data folder that an earlier version left when it was killed in the middle of a duel (the pilot's left-mid-fight
/// journey): its password is the one that the game made, kept twice, and the duel is not paid yet.
/// </summary>
public sealed class LeftMidFightTests : GameTest
{
    public LeftMidFightTests()
    {
        Runtime.Stop();
        OldSave.Restore("LeftMidFight", Host.DataFolder);
        Restart();
        Step();
    }

    [Fact]
    public void The_made_password_opens_the_road_and_the_duel_left_is_booked_as_lost_at_the_next_main_screen()
    {
        Assert.Empty(TakeNotices());
        Assert.Equal(new UnsettledResult(Arena: 0, Mode.Normal, Rank: 2, IsVictory: false), UnsettledResult.Stored);
        Assert.Equal((576f, 57f, 78f), (Currencies.Coins.value, Currencies.Gems.value, Currencies.Medals.value));
        Assert.Equal((2, 1), (ArenaTable.All[0].totalNumOfWonMatches_Normal, ArenaTable.All[0].totalNumOfLostMatches_Normal));
        Assert.Equal(3, Road.Trophies.Milestones.Count(milestone => milestone.Claimed));

        Scenes.Load(HomeScene.Main);
        RunUntil(() => UnsettledResult.Stored is null);

        Assert.Equal(66f, Currencies.Medals.value);
        Assert.Equal((2, 2), (ArenaTable.All[0].totalNumOfWonMatches_Normal, ArenaTable.All[0].totalNumOfLostMatches_Normal));
    }
}
