namespace Nimbrel.Utils;

/// <summary>Shuffling, from a generator of its own so that it leaves the run's other draws as they are.</summary>
public static class ListExt
{
    private static readonly PerRun<Random> s_random = new(() => new Random(~Runtime.Options.Seed));

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = s_random.Value.Next(last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }
}
