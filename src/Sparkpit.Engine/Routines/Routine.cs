namespace Sparkpit.Engine;

/// <summary>A sequence of steps spread over frames, started with <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    // Frame times are floats, so sixty frames of 1/60 s may add up to a hair less than a second.
    private const double TimeTolerance = 1e-5;

    private readonly Stack<IEnumerator<Wait>> _steps = [];
    private Wait _wait;
    private int _waitingSinceFrame;
    private double _deadline;
    private bool _advancing;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        owner.RoutineCount++;
        _steps.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    /// <summary>A routine that stops itself runs on to its next wait. Pending <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        IsRunning = false;
        Owner.RoutineCount--;
        if (!_advancing)
        {
            Unwind();
        }
    }

    internal void ResumeIfDue(RoutinePhase phase)
    {
        var laterFrame = Time.Frame > _waitingSinceFrame;
        var due = _wait.Kind switch
        {
            WaitKind.PhysicsStep => phase == RoutinePhase.AfterPhysicsStep,
            WaitKind.EndOfFrame => phase == RoutinePhase.EndOfFrame,
            WaitKind.NextFrame => phase == RoutinePhase.NextFrame && laterFrame,
            _ when phase != RoutinePhase.TimesAndConditions => false,
            WaitKind.Seconds => laterFrame && Time.Elapsed >= _deadline,
            WaitKind.RealSeconds => laterFrame && Time.RealElapsed >= _deadline,
            _ => true,
        };

        if (due && IsRunning)
        {
            Advance();
        }
    }

    internal void Advance()
    {
        _advancing = true;
        try
        {
            while (IsRunning && !IsHeldByCondition() && TakeStep())
            {
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Owner);
            Stop();
        }

        _advancing = false;
        if (!IsRunning)
        {
            Unwind();
        }
    }

    private bool IsHeldByCondition() => _wait.Subject switch
    {
        Func<bool> condition => condition() == (_wait.Kind == WaitKind.While),
        Routine other => other.IsRunning,
        _ => false,
    };

    /// <summary>Runs to the next yield, and tells whether the routine may go straight on from there.</summary>
    private bool TakeStep()
    {
        _wait = default;
        var steps = _steps.Peek();
        if (!steps.MoveNext())
        {
            _steps.Pop();
            if (_steps.Count == 0)
            {
                Stop();
            }

            return true;
        }

        _wait = steps.Current;
        _waitingSinceFrame = Time.Frame;
        _deadline = (_wait.Kind == WaitKind.RealSeconds ? Time.RealElapsed : Time.Elapsed) + _wait.Duration - TimeTolerance;
        if (_wait.Subject is IEnumerator<Wait> nested)
        {
            _steps.Push(nested);
        }

        return _wait.Subject is not null;
    }

    private void Unwind()
    {
        while (_steps.TryPop(out var steps))
        {
            Log.Guard(steps.Dispose, Owner);
        }
    }
}
