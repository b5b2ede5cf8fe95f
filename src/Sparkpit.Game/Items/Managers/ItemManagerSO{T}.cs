namespace Sparkpit.Items;

/// <summary>A manager whose items are all of one class.</summary>
public class ItemManagerSO<T> : ItemManagerSO
    where T : ItemSO
{
    public virtual T? currentGenericItemInUse => GetCurrentItemInUsed<T>();

    /// <summary>A new list on every read.</summary>
    public virtual List<T> genericItems => GetItems<T>();
}
