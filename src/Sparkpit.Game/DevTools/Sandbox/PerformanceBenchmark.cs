/*
 * Copies one authored list into an array and a hash set at the start, then times testCount lookups
 * of the same collider in whichever of the two the called method hands to Measure.
 */
using System.Diagnostics;

namespace Sparkpit.DevTools;

/// <summary>Times two ways of asking whether a collider is one of a few: an array, and a hash set.</summary>
public sealed class PerformanceBenchmark : Component
{
    [Authored] public int testCount = 10000;
    [Authored] public Collider testCollider = null!;
    [Authored] public List<Collider> colliders = [];

    private Collider[] _array = [];
    private HashSet<Collider> _set = [];

    public void MeasureMethod1() => Measure("Method1", _array);

    public void MeasureMethod2() => Measure("Method2", _set);

    protected override void OnStart() => (_array, _set) = ([.. colliders], [.. colliders]);

    /// <summary>
    /// Taking both as ICollection gives them the same loop and the same kind of call, so what
    /// differs between the two runs is the lookup itself.
    /// </summary>
    private void Measure(string method, ICollection<Collider> collection)
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < testCount; i++)
        {
            _ = collection.Contains(testCollider);
        }

        var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        Log.Info($"Total time: {seconds}");
        Log.Info($"{method} Avg time: {seconds / testCount}");
    }
}
