namespace Sparkpit.Engine;

/// <summary>Objects that wait for the end of a frame to be destroyed.</summary>
internal static class DestroyQueue
{
    private static readonly PerRun<List<(EngineObject Target, double Due)>> s_waiting = new(() => []);

    public static void Add(EngineObject target, float delay) => s_waiting.Value.Add((target, Time.Elapsed + delay));

    public static void Flush()
    {
        var waiting = s_waiting.Value;
        var kept = 0;

        // Destroy hooks may append to the list; those entries are reached by the same loop.
        for (var i = 0; i < waiting.Count; i++)
        {
            var entry = waiting[i];
            if (entry.Due <= Time.Elapsed)
            {
                entry.Target.DestroyNow();
            }
            else if (!entry.Target.IsDestroyed)
            {
                waiting[kept++] = entry;
            }
        }

        waiting.RemoveRange(kept, waiting.Count - kept);
    }
}
