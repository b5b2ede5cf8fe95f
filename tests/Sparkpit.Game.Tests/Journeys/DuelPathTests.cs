/*
 * Lets the automatic player go from a new game through the tutorial and its first duels, then
 * checks the arena's match counts.
 */
using Sparkpit.Content;
using Sparkpit.Content.Matches;
using Sparkpit.Pilot;

namespace Sparkpit.Game.Tests.Journeys;

public sealed class DuelPathTests : JourneyTest
{
    [Fact]
    public void A_new_player_gets_through_the_tutorial_and_four_duels_with_the_stick_and_wins_some()
    {
        // JourneyTest starts with a blank game, so the real one must be started first.
        Run.Restart(SparkpitGame.Definition);
        new DuelJourney().Play(Run);

        // Early wins bring the first battle and then a boss in among the duels.
        var arena = ArenaTable.Scrapyard;
        Assert.True(Matches.IsHome);
        Assert.InRange(arena.totalNumOfWonMatches + arena.totalNumOfLostMatches + arena.totalNumOfAbandonedMatches, 4, 6);
        Assert.InRange(arena.totalNumOfPlayedMatches_Normal, 2, 5);
        // Who wins is left to the fights, so only one won duel is demanded.
        Assert.NotEqual(0, arena.totalNumOfWonMatches_Normal);
    }
}
