/*
 * Lets the automatic player look after its robot between fights. One test plays three matches in a
 * row and looks for progress, the other gives the mechanic a fixed set of parts and checks its
 * exact choice.
 */
using Sparkpit.Content.Catalogue;
using Sparkpit.Items;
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
        // Without a better chassis at hand, the check below that the robot has left the Rookie
        // behind would depend on what the matches happen to bring.
        ChassisParts.Scarab.TryUnlockIgnoreRequirement();
        // The score is taken before the first match, as the starting point for the comparison at
        // the end.
        var (career, score) = (new Career(Run), SavedLoadout.Chassis.GetTotalStatsScore());

        Mode[] modes = [career.PlayNext().Mode, career.PlayNext().Mode, career.PlayNext().Mode];

        // Sorting ignores the order of play, but three matches can equal the full list only if no
        // mode came twice.
        Assert.Equal(Enum.GetValues<Mode>(), modes.Order());
        Assert.Equal(3, Career.MatchesPlayed);
        Assert.NotEqual(ChassisParts.Rookie, SavedLoadout.Chassis);
        Assert.True(career.Upgrades > 0 && SavedLoadout.Chassis.GetTotalStatsScore() > score);
    }

    [Fact]
    public void The_mechanic_fits_the_hardest_hitter_that_fits_the_budget_on_lighter_wheels_if_need_be()
    {
        Run.SkipTutorial();
        KTPartSO[] found =
            [ChassisParts.Scarab, WheelParts.Monster, WheelParts.Spiker, FrontWeapons.FlatSpinner, UpperWeapons.Flamer];
        Array.ForEach(found, part => part.TryUnlockIgnoreRequirement());
        (Loadout.Chassis.value, Loadout.Slot(KTPartSlot.Wheels_1).value, Loadout.Slot(KTPartSlot.Wheels_2).value) =
            (ChassisParts.Scarab, WheelParts.Monster, WheelParts.Spiker);
        Restart();

        new Mechanic(Run).Service();

        // The spinner needs the power of the heavy wheels; the flamer would need more than is left.
        KTPartSO[] fitted = [FrontWeapons.FlatSpinner, UpperWeapons.Hammer, WheelParts.Scout, WheelParts.Knobbly];
        // Parts are compared in the order of the chassis slots, so a right part in the wrong slot
        // fails too.
        Assert.Equal(fitted, SavedLoadout.Chassis.slots.Select(slot => slot.Part));
        Assert.True(Matches.IsHome);
    }
}
