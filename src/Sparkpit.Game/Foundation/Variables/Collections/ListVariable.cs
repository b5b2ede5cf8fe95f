/*
 * Adds access by index, searches and enumeration to the shared collection. Edits by AddRange and
 * RemoveAt raise the base class's notices, while searches pass straight to the run-time list.
 */
using System.Collections;

namespace Sparkpit.Foundation;

/// <summary>A shared list.</summary>
public abstract class ListVariable<T> : CollectionVariable<List<T>, T>, IEnumerable<T>
{
    /// <summary>Writing raises no notice.</summary>
    public virtual T this[int index]
    {
        get => value[index];
        set => this.value[index] = value;
    }

    /// <summary>
    /// The items are copied first, so the list can be added to itself. Each one goes through Add
    /// and raises its own notice.
    /// </summary>
    public virtual void AddRange(IEnumerable<T> items) => items.ToList().ForEach(Add);

    /// <summary>An index outside the list does nothing.</summary>
    public virtual void RemoveAt(int index)
    {
        if (index < 0 || index >= count)
        {
            return;
        }

        // Read before the removal, because the notice needs the item. Removing by index matters
        // with duplicates: in A, B, A, index 2 takes the last A, where Remove would take the
        // first.
        var item = value[index];
        value.RemoveAt(index);
        NotifyItemRemoved(item);
    }

    public virtual int IndexOf(T item) => value.IndexOf(item);

    public virtual T? FirstOrDefault(Func<T, bool> predicate) => value.FirstOrDefault(predicate);

    public virtual T? Find(Predicate<T> predicate) => value.Find(predicate);

    public virtual T? FindLast(Predicate<T> predicate) => value.FindLast(predicate);

    /// <summary>
    /// Lazy: the filter runs during enumeration, and editing the list in the middle of it throws.
    /// GetItemsAlloc gives a copy to walk instead.
    /// </summary>
    public virtual IEnumerable<T> Where(Func<T, bool> predicate) => value.Where(predicate);

    public virtual List<T> GetItemsAlloc() => [.. value];

    public virtual IEnumerator<T> GetEnumerator() => value.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
