namespace Veyland.DataStructure;

/// <summary>Last in, first out. It enumerates from the bottom to the top.</summary>
public sealed class Stack<T> : LinkedContainer<T>
{
    private protected override LinkedListNode<T>? Next => linkedList.Last;

    public void Push(T item) => linkedList.AddLast(item);

    public T? Pop() => Take();
}
