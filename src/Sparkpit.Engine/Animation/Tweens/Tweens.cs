namespace Sparkpit.Engine.Animation;

/// <summary>The running tweens. They advance in the order made, so of two that write one value the newer wins.</summary>
public static class Tweens
{
    private static readonly PerRun<List<Tween>> s_running = new(() => []);

    /// <summary>Ends every tween whose target is this very object: an entity and its components are separate targets.</summary>
    public static void StopTweens(this object target, bool complete = false)
    {
        var running = s_running.Value;
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i] is { IsInSequence: false } tween && tween.Target == target)
            {
                if (complete)
                {
                    tween.Complete();
                }

                tween.Stop();
            }
        }
    }

    internal static void Add(Tween tween) => s_running.Value.Add(tween);

    internal static void Update()
    {
        var running = s_running.Value;

        // Tweens made by a callback are appended, and wait for the next frame.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (!running[i].IsInSequence)
            {
                Advance(running[i]);
            }
        }

        running.RemoveAll(static tween => tween.IsInSequence || !tween.IsActive);
    }

    private static void Advance(Tween tween)
    {
        try
        {
            tween.Advance(tween.IsUnscaled ? Math.Min(Time.UnscaledDelta, Time.LongestFrame) : Time.Delta);
        }
        catch (Exception exception)
        {
            tween.Stop();
            Log.Exception(exception, tween.Target);
        }
    }
}
