/*
 * Reads the groups once at the start, switches them all off, and then gives each a turn, ending it
 * before the next begins.
 */
namespace Sparkpit.Arenas;

/// <summary>Switches groups of hazards on one after another, round and round.</summary>
public abstract class GroupSequencer<THazard> : Component
    where THazard : IGroupControlled
{
    /// <summary>Seconds of each group's turn.</summary>
    [Authored] public float enableDuration = 3;

    protected abstract IEnumerable<List<THazard>> Groups { get; }

    protected override void OnStart() => StartRoutine(TakeTurns([.. Groups]));

    private static void SwitchOff(List<THazard> group) => group.ForEach(hazard => hazard.OffController());

    private IEnumerator<Wait> TakeTurns(List<List<THazard>> groups)
    {
        groups.ForEach(SwitchOff);
        // Three groups run 0, 1, 2, 0. With no groups the loop ends before the remainder could
        // divide by zero.
        for (var turn = 0; groups.Count > 0; turn = (turn + 1) % groups.Count)
        {
            groups[turn].ForEach(hazard => hazard.OnController());
            yield return Wait.Seconds(enableDuration);
            SwitchOff(groups[turn]);
        }
    }
}
