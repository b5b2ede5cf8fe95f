/*
 * Keeps items in a linked list and leaves it to the subclass, through Next, to say which end is
 * read and removed. Peek and Take both go through Next, so they agree on the item. Enumeration and
 * copying follow the list from first to last, whichever end Next names.
 */
using System.Collections;

namespace Veyland.DataStructure;

/// <summary>Items in the order in which they were added. Taking from an empty one is logged and gives the empty value.</summary>
public abstract class LinkedContainer<T> : IReadOnlyCollection<T>
{
    private protected readonly LinkedList<T> linkedList = [];

    public int Count => linkedList.Count;

    /// <summary>
    /// Null exactly when the list is empty; Peek and Take rely on that to tell an empty container.
    /// </summary>
    private protected abstract LinkedListNode<T>? Next { get; }

    public T? Peek()
    {
        if (Next is { } node)
        {
            return node.Value;
        }

        Log.Exception(new InvalidOperationException("There is nothing to read: the container is empty."));
        return default;
    }

    public void Clear() => linkedList.Clear();

    public bool Contains(T item) => linkedList.Contains(item);

    public void CopyTo(T[] array, int arrayIndex) => linkedList.CopyTo(array, arrayIndex);

    public T[] ToArray() => [.. linkedList];

    public IEnumerator<T> GetEnumerator() => linkedList.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// On an empty container Peek logs once and this logs again, and the caller gets the default
    /// value.
    /// </summary>
    private protected T? Take()
    {
        var item = Peek();
        if (Next is { } node)
        {
            linkedList.Remove(node);
        }
        else
        {
            Log.Exception(new InvalidOperationException("There is nothing to remove: the container is empty."));
        }

        return item;
    }
}
