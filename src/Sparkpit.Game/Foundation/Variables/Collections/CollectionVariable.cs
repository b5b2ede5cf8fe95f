/*
 * Keeps a run-time copy of an authored collection and announces edits that go through Add, Remove
 * and Clear. These methods reach the collection through value, which makes the copy on first use.
 * ResetValue puts a fresh copy in place, and so does serializing. Edits made directly on the
 * collection that value returns raise no event.
 */
namespace Sparkpit.Foundation;

/// <summary>
/// A shared collection that announces its edits after making them. The first read copies the authored collection,
/// which itself is never edited.
/// </summary>
public abstract class CollectionVariable<TCollection, TItem> : Variable<TCollection>
    where TCollection : class, ICollection<TItem>, new()
{
    protected CollectionVariable() => m_InitialValue = new TCollection();

    public event Action<TItem>? onItemAdded;

    public event Action<TItem>? onItemRemoved;

    public event Action? onItemCleared;

    /// <summary>
    /// Replaces the getter alone: assigning a collection still runs the base setter with its change
    /// notice.
    /// </summary>
    public override TCollection value => m_RuntimeValue ??= CopyOfInitialValue();

    public virtual int count => value.Count;

    public virtual void Add(TItem item)
    {
        value.Add(item);
        onItemAdded?.Invoke(item);
    }

    public virtual bool Remove(TItem item)
    {
        var removed = value.Remove(item);
        // An item that was not there raises no notice.
        if (removed)
        {
            NotifyItemRemoved(item);
        }

        return removed;
    }

    public virtual void Clear()
    {
        value.Clear();
        onItemCleared?.Invoke();
    }

    public virtual bool Contains(TItem item) => value.Contains(item);

    /// <summary>
    /// Builds a new collection rather than emptying the old one, so a reference taken earlier keeps
    /// the old items.
    /// </summary>
    public override void ResetValue() => m_RuntimeValue = CopyOfInitialValue();

    public override void OnBeforeSerialize() => ResetValue();

    /// <summary>
    /// Stays empty because the base version would make the authored collection itself the run-time
    /// value, and edits would then reach it.
    /// </summary>
    public override void OnAfterDeserialize()
    {
    }

    protected void NotifyItemRemoved(TItem item) => onItemRemoved?.Invoke(item);

    private TCollection CopyOfInitialValue()
    {
        var copy = new TCollection();
        // A null authored collection gives an empty copy.
        foreach (var item in m_InitialValue ?? Enumerable.Empty<TItem>())
        {
            copy.Add(item);
        }

        return copy;
    }
}
