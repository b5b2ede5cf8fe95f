using Sparkpit.Content;
using Sparkpit.Content.Matches;
using Sparkpit.Pilot;

namespace Sparkpit.Game.Tests.Journeys;

public sealed class DuelPathTests : JourneyTest
{
    [Fact]
    public void A_new_player_gets_through_the_tutorial_and_four_duels_with_the_stick_and_wins_some()
    {
        Run.Restart(SparkpitGame.Definition);
        new DuelJourney().Play(Run);

        Assert.True(Matches.IsHome);
        Assert.InRange(ArenaTable.Scrapyard.totalNumOfPlayedMatches_Normal, 4, 5);
        Assert.NotEqual(0, ArenaTable.Scrapyard.totalNumOfWonMatches_Normal);
    }
}
