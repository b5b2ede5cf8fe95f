/*
 * Adds at the tail and reads from the head, so the oldest item leaves first.
 */
namespace Veyland.DataStructure;

/// <summary>First in, first out.</summary>
public sealed class Queue<T> : LinkedContainer<T>
{
    private protected override LinkedListNode<T>? Next => linkedList.First;

    public void Enqueue(T item) => linkedList.AddLast(item);

    public T? Dequeue() => Take();
}
