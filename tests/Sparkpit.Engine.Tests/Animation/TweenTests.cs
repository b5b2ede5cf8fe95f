/*
 * Tests tweens on one box: their timing, their callbacks and how they end. Callbacks made by Note
 * write their names to _calls, so a test can check both which ones ran and in what order. Time
 * passes only in Step, RunFor and RunUntil, and some tests set Time.Scale to zero to part scaled
 * tweens from unscaled ones.
 */
namespace Sparkpit.Engine.Tests.Animation;

public class TweenTests : EngineTest
{
    private readonly Entity _box;
    private readonly List<string> _calls = [];

    public TweenTests() => _box = Entity.Spawn("Box");

    [Fact]
    public void Every_ease_runs_from_start_to_end_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            for (var i = 0; i < 1000; i++)
            {
                // Over a thousandth of the way, a change below 0.02 allows slopes up to 20, enough
                // for steep eases but not for a jump.
                Assert.True(Math.Abs(ease.Evaluate((i + 1) / 1000f) - ease.Evaluate(i / 1000f)) < 0.02f, $"{ease} at {i}");
            }
        }
    }

    [Fact]
    public void A_tween_of_no_length_does_everything_at_the_next_update_even_while_time_stands_still()
    {
        Time.Scale = 0;
        Tween.Value(0, 1, 0, t => _calls.Add($"{t}")).OnStart(Note("start")).OnUpdate(Note("update")).OnComplete(Note("end"));
        Assert.Empty(_calls);
        // The second step shows that nothing is called twice. The setter gets the end value 1
        // alone, never the start value.
        Step(2);
        Assert.Equal(["start", "1", "update", "end"], _calls);
    }

    [Fact]
    public void A_delayed_tween_starts_from_the_value_it_finds_then_and_lands_exactly()
    {
        var end = new Vector3(0.1f, 7.3f, -2);
        var tween = _box.TweenPosition(end, 1).Delayed(0.5f).Eased(Curve.Linear((0, 0), (4, 0.9f))).OnStart(Note("start"));
        RunFor(0.4f);
        Assert.Empty(_calls);
        // Moved during the delay, so the tween must read its start only once the delay is over.
        _box.Position = end - (Vector3.Up * 10);
        RunFor(0.6f);
        // Half a second into the tween, the curve's four seconds are squeezed into one, so it is
        // read at 2 and gives 0.45: 4.5 of the 10 units are covered. Though the curve stops at
        // 0.9, the tween must still land on the end exactly.
        Assert.Equal(end.Y - 5.5f, _box.Position.Y, 0.01f);
        RunUntil(() => !tween.IsActive);
        Assert.Equal(end, _box.Position);
    }

    [Fact]
    public void Stopped_and_orphaned_tweens_end_silently_and_leave_other_targets_alone()
    {
        var (doomed, other) = (Entity.Spawn("Doomed"), Entity.Spawn("Other"));
        _box.TweenScale(2, 1).OnComplete(Note("stopped"));
        doomed.TweenScale(2, 1).OnComplete(Note("orphaned"));
        other.TweenScale(2, 1).OnComplete(Note("other"));
        RunFor(0.5f);
        _box.StopTweens();
        doomed.Destroy();
        RunFor(1);
        Assert.Equal(["other"], _calls);
        // The default ease has covered three quarters of the way at half time, and a stopped tween
        // leaves the scale there.
        Assert.Equal(1.75f, _box.LocalScale.X, 0.01f);
    }

    [Fact]
    public void Completing_a_shake_puts_the_entity_back()
    {
        _box.Position = Vector3.One;
        _box.TweenShake(5, 1).OnComplete(Note("end"));
        Step(2);
        Assert.NotEqual(Vector3.One, _box.Position);
        _box.StopTweens(complete: true);
        Assert.Equal(Vector3.One, _box.Position);
        Assert.Equal(["end"], _calls);
    }

    [Fact]
    public void An_endless_unscaled_pulse_goes_back_and_forth_while_the_game_is_paused()
    {
        Time.Scale = 0;
        _box.TweenScale(2, 0.5f).Eased(Ease.Linear).Repeated(backAndForth: true).Unscaled();
        _box.TweenLocalY(5, 0.5f);
        RunFor(2.9f);
        // Five legs of 0.5 seconds take 2.5; the sixth runs back from 2 to 1 and is 0.4 seconds
        // in, so 0.8 of it is done. The tween of Y, being scaled, must not move.
        Assert.Equal(1.2f, _box.LocalScale.X, 0.01f);
        Assert.Equal(0, _box.Position.Y);
    }

    [Fact]
    public void A_repeated_sequence_plays_every_step_in_each_lap()
    {
        var sequence = new Sequence()
            .ThenCall(Note("top"))
            .Then(_box.TweenJump(new Vector3(4, 0, 0), height: 3, 1).Eased(Ease.Linear))
            .With(_box.TweenScale(2, 0.5f))
            .ThenWait(0.5f)
            .ThenCall(Note("bottom"))
            .Repeated(2);
        RunFor(2);
        // A lap lasts 1.5 seconds, as the scaling runs beside the jump. At 2 seconds the second
        // jump is halfway, and starts from the origin again, not from where the first one landed.
        Assert.True(Vector3.Distance(new Vector3(2, 3, 0), _box.Position) < 0.01f);
        RunUntil(() => !sequence.IsActive);
        Assert.Equal(["top", "bottom", "top", "bottom"], _calls);
    }

    [Fact]
    public void A_callback_that_throws_ends_only_its_own_tween()
    {
        _box.TweenScale(2, 1).OnUpdate(() => throw new InvalidOperationException("Broken"));
        _box.TweenLocalY(1, 0.1f).OnComplete(() => _box.TweenLocalY(3, 0.1f));
        RunFor(0.5f);
        // One log entry, though updates went on: the tween ended at its first throw. The other one
        // goes on, and even starts a new tween from its own callback.
        Assert.Single(TakeLog());
        Assert.Equal(3, _box.Position.Y);
    }

    private Action Note(string call) => () => _calls.Add(call);
}
