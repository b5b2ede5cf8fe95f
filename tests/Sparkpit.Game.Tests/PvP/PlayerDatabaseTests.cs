/*
 * Checks that contestant data outlives a restart and that random opponents come in the expected
 * mix. Both tests work on the shared Contestants.Database, which the first reads again after
 * Restart.
 */
using Sparkpit.Content.Matches;

namespace Sparkpit.Game.Tests.PvP;

public sealed class PlayerDatabaseTests : GameTest
{
    [Fact]
    public void The_made_up_name_and_the_bots_medals_survive_a_restart()
    {
        var name = Contestants.Database.localPlayerPersonalInfo.name;
        Contestants.Database.botInfos[3].SetTotalNumOfPoints(12345);

        Restart(seed: 2);

        Assert.Matches("^PLAYER#[A-Z]{2}[0-9]{4}$", name);
        Assert.Equal(name, Contestants.Database.localPlayerPersonalInfo.name);
        Assert.Equal(12345, Contestants.Database.botInfos[3].GetTotalNumOfPoints());
    }

    [Fact]
    public void Three_opponents_in_ten_are_named_bots_and_the_rest_are_newcomers()
    {
        var database = Contestants.Database;
        var newcomers =
            Enumerable.Range(0, 2000).Select(_ => database.GetRandomBotInfo()).Where(database.IsAnonymousBot).ToList();

        // At seven newcomers in ten, 2000 draws should give about 1400; the band of 70 either way
        // leaves room for chance.
        Assert.InRange(newcomers.Count, 1330, 1470);
        Assert.All(newcomers, bot => Assert.InRange(bot.GetTotalNumOfPoints(), 0, 100));
    }
}
