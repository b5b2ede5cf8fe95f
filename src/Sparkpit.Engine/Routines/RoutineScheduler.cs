/*
 * Holds a run's routines in one list, in the order they started. Start appends a routine and runs
 * it to its first wait, while Resume drops the ended ones and offers the phase to the rest.
 */
namespace Sparkpit.Engine;

/// <summary>Resumes routines, within a phase in the order in which they were started.</summary>
internal static class RoutineScheduler
{
    private static readonly PerRun<List<Routine>> s_routines = new(() => []);

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Entity.ActiveInScene)
        {
            Log.Warning("A routine cannot start on an inactive entity.", owner);
            // Gives back the count that the constructor added to the owner, and disposes the steps
            // unrun.
            routine.Stop();
            return routine;
        }

        s_routines.Value.Add(routine);
        routine.Advance();
        return routine;
    }

    public static void StopAll(Component owner)
    {
        var routines = s_routines.Value;
        // Stopped routines stay listed until the next Resume, so indexes hold even when a finally
        // block starts another.
        for (int i = 0, count = routines.Count; i < count && owner.RoutineCount > 0; i++)
        {
            if (routines[i].Owner == owner)
            {
                routines[i].Stop();
            }
        }
    }

    public static void Resume(RoutinePhase phase)
    {
        var routines = s_routines.Value;
        routines.RemoveAll(static routine => !routine.IsRunning);
        // The count is fixed first: a routine started during this pass has already advanced, and
        // waits for a later one.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            routines[i].ResumeIfDue(phase);
        }
    }
}
