using Pause = Sparkpit.Engine.Wait;

namespace Nimbrel;

/// <summary>Makes the common timed routines. The caller starts them on a component.</summary>
public static class CommonCoroutine
{
    public static Pause EndOfFrame => Pause.EndOfFrame;

    public static Pause FixedUpdate => Pause.PhysicsStep;

    public static Pause GetWaitForSeconds(float seconds) => Pause.Seconds(seconds);

    /// <summary>Reports 0 at once, then the elapsed fraction each frame (the last may pass 1), then exactly 1.</summary>
    public static IEnumerator<Pause> LerpFactor(float duration, Action<float> callback)
    {
        callback(0);
        for (var elapsed = 0f; elapsed < duration;)
        {
            yield return Pause.NextFrame;
            elapsed += Time.Delta;
            callback(elapsed / duration);
        }

        callback(1);
    }

    public static IEnumerator<Pause> LerpAnimation(float duration, Curve curve, Action<float> callback) =>
        LerpFactor(duration, factor => callback(curve.Evaluate(factor)));

    public static IEnumerator<Pause> Delay(float time, bool waitInRealtime, Action callback) =>
        Wait(Seconds(time, waitInRealtime), callback);

    /// <summary>Reports 0 at once, then 1, 2, ... one interval apart. The stop condition is tested after each report.</summary>
    public static IEnumerator<Pause> Interval(float interval, bool waitInRealtime, Func<bool> stopCondition, Action<int> callback)
    {
        callback(0);
        for (var count = 1; !stopCondition(); count++)
        {
            yield return Seconds(interval, waitInRealtime);
            callback(count);
        }
    }

    public static IEnumerator<Pause> Wait(Pause pause, Action callback)
    {
        yield return pause;
        callback();
    }

    /// <summary>Without a routine it waits one frame.</summary>
    public static IEnumerator<Pause> Wait(IEnumerator<Pause>? routine, Action callback) =>
        Wait(routine is null ? Pause.NextFrame : Pause.For(routine), callback);

    public static IEnumerator<Pause> WaitUntil(Func<bool> predicate, Action? callback)
    {
        yield return Pause.Until(predicate);
        callback?.Invoke();
    }

    private static Pause Seconds(float time, bool waitInRealtime) =>
        waitInRealtime ? Pause.RealSeconds(time) : Pause.Seconds(time);
}
