/*
 * Hands the floors of each authored group to the inherited sequencer, and checks that they suit
 * its timing.
 */
namespace Sparkpit.Arenas;

/// <summary>Has groups of electric floors charge and go live in turn.</summary>
public class ElectricFloorControllerGroup : GroupSequencer<ElectricFloor>, ICheckable
{
    [Authored] public List<ElectricFloorGroup> _electricFloorGroups = [];

    protected override IEnumerable<List<ElectricFloor>> Groups => _electricFloorGroups.Select(group => group.ElectricFloor);

    /// <summary>
    /// The charge uses up part of the turn: 1 second of a 3 second turn leaves 2 live.
    /// </summary>
    public void Check(ContentReport report) => report.Require(
        Groups.SelectMany(group => group).All(floor => floor._isControllerGroup && floor._chargeInSecond < enableDuration),
        "a floor keeps its own time, or would only go live after its turn");
}
