/*
 * Checks when waits resume, which clock they follow and how routines end, by reading the order in
 * which marks arrive in one list. Mark builds a routine with a single wait that adds its name
 * afterwards, so a missing name means the routine never got past its wait. Time moves only when a
 * test calls Step, RunFor or RunUntil.
 */
namespace Sparkpit.Engine.Tests.Routines;

public sealed class RoutineTests : EngineTest
{
    private readonly List<string> _marks = [];

    /// <summary>
    /// Spawned on first use and then kept, so stopping or deactivating it reaches the routines
    /// started on it before.
    /// </summary>
    private Owner Live => field ??= Entity.Spawn("Live").Add(new Owner());

    [Fact]
    public void The_first_step_runs_at_once_and_next_frame_waits_resume_before_timed_ones()
    {
        // The start order is timed, end, frame, so the expected frame, timed, end cannot come from
        // starting order alone.
        Live.StartRoutine(Mark("timed", Wait.Seconds(0)));
        Live.StartRoutine(Mark("end", Wait.EndOfFrame));
        Live.StartRoutine(Mark("frame", Wait.NextFrame));
        Live.StartRoutine(Mark("met", Wait.Until(() => true)));
        Assert.Equal(["met"], _marks);

        Step();

        Assert.Equal(["met", "frame", "timed", "end"], _marks);
    }

    [Fact]
    public void Scaled_waits_follow_the_time_scale_and_real_ones_do_not()
    {
        Time.Scale = 0.5f;
        var scaled = Live.StartRoutine(Mark("scaled", Wait.Seconds(1)));
        var real = Live.StartRoutine(Mark("real", Wait.RealSeconds(1)));

        Assert.Equal(1, RunUntil(() => !real.IsRunning), 0.001f);
        // At half scale one scaled second takes two real ones. The first has already passed while
        // waiting for the real routine, so one remains.
        Assert.Equal(1, RunUntil(() => !scaled.IsRunning), 0.001f);
    }

    [Fact]
    public void A_routine_survives_disabling_but_not_deactivation_and_takes_its_nested_steps_with_it()
    {
        var routine = Live.StartRoutine(Mark("outer", Wait.For(Mark("inner", Wait.Seconds(1)))));

        Live.Enabled = false;
        Step();
        Assert.True(routine.IsRunning);

        Live.Entity.Active = false;
        // Active again at once, so the empty list shows that the routine ended and was not merely
        // paused.
        Live.Entity.Active = true;
        RunFor(2);
        Assert.Empty(_marks);
    }

    [Fact]
    public void A_routine_that_stops_them_all_runs_on_to_its_next_wait_and_what_it_then_starts_survives()
    {
        Live.StartRoutine(Steps());
        Step(3);

        Assert.Equal(["successor"], _marks);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.NextFrame;
            // Stops this routine too, but its code runs on to the next yield. The successor starts
            // after the stop and so is spared.
            Live.StopAllRoutines();
            Live.StartRoutine(Mark("successor", Wait.NextFrame));
            yield return Wait.NextFrame;
            _marks.Add("stopped");
        }
    }

    [Fact]
    public void An_exception_is_logged_and_ends_only_its_own_routine()
    {
        // The condition is false at frame 0, so the start succeeds and the exception comes in the
        // later step.
        var broken =
            Live.StartRoutine(Mark("broken", Wait.Until(() => Time.Frame > 0 ? throw new FormatException("boom") : false)));
        Live.StartRoutine(Mark("waiter", Wait.For(broken)));

        Step();

        Assert.Equal(["waiter"], _marks);
        ExpectLogged("boom");
    }

    private IEnumerator<Wait> Mark(string mark, Wait wait)
    {
        yield return wait;
        _marks.Add(mark);
    }

    private sealed class Owner : Component;
}
