using Sparkpit.Content.Catalogue;
using Sparkpit.Pilot;
using Sparkpit.PvP;
using Sparkpit.Screens;

namespace Sparkpit.Game.Tests.Journeys;

public sealed class CareerTests : JourneyTest
{
    [Fact]
    public void A_career_improves_its_robot_and_goes_through_every_mode()
    {
        Run.SkipTutorial(medals: 120);
        ChassisParts.Scarab.TryUnlockIgnoreRequirement();
        var (career, score) = (new Career(Run), SavedLoadout.Chassis.GetTotalStatsScore());

        Mode[] modes = [career.PlayNext().Mode, career.PlayNext().Mode, career.PlayNext().Mode];

        Assert.Equal(Enum.GetValues<Mode>(), modes.Order());
        Assert.Equal(3, Career.MatchesPlayed);
        Assert.NotEqual(ChassisParts.Rookie, SavedLoadout.Chassis);
        Assert.True(career.Upgrades > 0 && SavedLoadout.Chassis.GetTotalStatsScore() > score);
    }
}
