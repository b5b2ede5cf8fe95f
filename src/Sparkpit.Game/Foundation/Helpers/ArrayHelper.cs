/*
 * The fills and the swap write into the collection they are given, and FillAll returns its
 * argument so that calls can be chained.
 */
namespace Veyland.Helpers;

/// <summary>Operations on lists and arrays.</summary>
public static class ArrayHelper
{
    /// <summary>
    /// TList carries the caller's concrete type through to the result. Only existing elements are
    /// replaced, so an empty list stays empty.
    /// </summary>
    public static TList FillAll<TList, T>(this TList list, T value)
        where TList : IList<T>
    {
        for (var i = 0; i < list.Count; i++)
        {
            list[i] = value;
        }

        return list;
    }

    public static T[,] FillAll<T>(this T[,] cells, T value)
    {
        for (var row = 0; row < cells.GetLength(0); row++)
        {
            for (var column = 0; column < cells.GetLength(1); column++)
            {
                cells[row, column] = value;
            }
        }

        return cells;
    }

    /// <summary>
    /// The right side is read in full before either write, so equal indices leave the list
    /// unchanged.
    /// </summary>
    public static void Swap<T>(this IList<T> list, int currentIndex, int newIndex) =>
        (list[currentIndex], list[newIndex]) = (list[newIndex], list[currentIndex]);

    public static bool IsValidIndex<T>(this IReadOnlyList<T> list, int index) => index >= 0 && index < list.Count;

    /// <summary>A uniform draw; the empty value when there is nothing to draw from.</summary>
    public static T? GetRandom<T>(IReadOnlyList<T>? list) => list is { Count: > 0 } ? list[Rng.Range(0, list.Count)] : default;
}
