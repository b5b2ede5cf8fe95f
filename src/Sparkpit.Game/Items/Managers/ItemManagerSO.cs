/*
 * Manages a list of items: which one is in use, how they are unlocked, and who is told. Use stores
 * and announces the item, while the TryUnlock methods ask the item itself to unlock. Unlocks are
 * not announced there: OnEnable subscribes to the unlock event of each item's module, so an unlock
 * started elsewhere is announced too. The Notify methods all send through Announce, and subclasses
 * add their own events by extending OnEnable and OnDisable.
 */
namespace Sparkpit.Items;

/// <summary>The items of one kind and the one in use. It announces on the bus what happens to them.</summary>
public class ItemManagerSO : ItemListSO
{
    [Authored] public EventCode m_ItemUsedEventCode = null!;
    [Authored] public EventCode m_ItemSelectedEventCode = null!;
    [Authored] public EventCode m_ItemUnlockedEventCode = null!;
    [Authored] public string m_DisplayNameTerm = "";
    [Authored] public string m_AnalyticsName = "";
    [Authored] public AdsLocation m_AdsLocation;
    [Authored] public ResourceLocation m_ResourceLocation;
    [Authored] public PPrefItemSOVariable m_CurrentItemInUse = null!;

    public virtual EventCode itemUsedEventCode => m_ItemUsedEventCode;

    public virtual EventCode itemSelectedEventCode => m_ItemSelectedEventCode;

    public virtual EventCode itemUnlockedEventCode => m_ItemUnlockedEventCode;

    public virtual string displayName => LexoHelper.TranslateTerm(m_DisplayNameTerm);

    public virtual string analyticsName => m_AnalyticsName;

    public virtual AdsLocation adsLocation => m_AdsLocation;

    public virtual ResourceLocation resourceLocation => m_ResourceLocation;

    public virtual ItemSO? currentItemInUse => m_CurrentItemInUse.value;

    public virtual int itemCount => items.Count;

    public virtual List<ItemSO> items => value;

    public virtual T? Cast<T>()
        where T : ItemManagerSO => this as T;

    /// <summary>
    /// Builds a new list with a hard cast, so one item of another class makes the whole call throw.
    /// </summary>
    public virtual List<T> GetItems<T>()
        where T : ItemSO => items.ConvertAll(item => (T)item);

    public virtual T? GetCurrentItemInUsed<T>()
        where T : ItemSO => currentItemInUse.Cast<T>();

    /// <summary>
    /// An item without a price gives false, not true, and its currency and price are then not read.
    /// </summary>
    public virtual bool IsAffordable(ItemSO item) =>
        item.IsPricedItem() && CurrencyManager.Instance.IsAffordable(item.GetCurrencyType(), item.GetPrice());

    /// <summary>A locked item is ignored.</summary>
    public virtual void Use(ItemSO item)
    {
        if (item.IsUnlocked())
        {
            // Stored before the announcement, so a listener that reads currentItemInUse finds the
            // new item.
            m_CurrentItemInUse.value = item;
            NotifyEventItemUsed([this, item]);
        }
    }

    /// <summary>
    /// Only announces. The selection is not stored, so the caller must supply the previous item.
    /// </summary>
    public virtual void Select(ItemSO? currentSelectedItem, ItemSO? previousSelectedItem = null) =>
        NotifyEventItemSelected([this, currentSelectedItem, previousSelectedItem]);

    public virtual bool TryUnlock(ItemSO item, bool isNotify = true) => item.TryUnlockItem(isNotify);

    public virtual bool TryUnlockByCurrency(ItemSO item)
    {
        // The order matters: an item that cannot be paid for is not unlocked, and an item that
        // refuses to unlock is not charged.
        if (!IsAffordable(item) || !item.TryUnlockItem())
        {
            return false;
        }

        if (item.TryGetUnlockRequirement<Requirement_Currency>(out var price))
        {
            // Set just before the payment, so that it carries this manager's location and the
            // item's name.
            price.resourceLocationProvider = new ResourceLocationProvider(resourceLocation, item.GetAnalyticsName());
            price.ExecuteRequirement();
        }

        return true;
    }

    /// <summary>Counts one watched advert, and unlocks the item when that was the last one needed.</summary>
    public virtual bool TryUnlockByRewardedAd(ItemSO item)
    {
        if (!item.IsRVItem())
        {
            return false;
        }

        item.UpdateRVWatched();
        // The result tells of the unlock, not of the count. For an item that needs 3 adverts, the
        // first two calls return false although they count, and the third tries the unlock.
        return item.GetRVWatchedCount() == item.GetRequiredRVCount() && TryUnlock(item);
    }

    /// <summary>
    /// Needs at least one item, since an empty list has no index to draw.
    /// </summary>
    public virtual ItemSO GetRandomItem() => items[Rng.Range(0, itemCount)];

    /// <summary>
    /// Items without an unlockable module are skipped. OnDisable must mirror this, or handlers
    /// would pile up each time the manager is enabled again.
    /// </summary>
    protected override void OnEnable() =>
        items.ForEach(item => item.GetModule<UnlockableItemModule>()?.onItemUnlocked += OnItemUnlocked);

    protected override void OnDisable() =>
        items.ForEach(item => item.GetModule<UnlockableItemModule>()?.onItemUnlocked -= OnItemUnlocked);

    protected virtual void NotifyEventItemUsed(object?[] eventData) =>
        Announce(ItemManagementEventCode.OnItemUsed, m_ItemUsedEventCode, eventData);

    protected virtual void NotifyEventItemSelected(object?[] eventData) =>
        Announce(ItemManagementEventCode.OnItemSelected, m_ItemSelectedEventCode, eventData);

    protected virtual void NotifyEventItemUnlocked(object?[] eventData) =>
        Announce(ItemManagementEventCode.OnItemUnlocked, m_ItemUnlockedEventCode, eventData);

    protected virtual void OnItemUnlocked(UnlockableItemModule unlockableModule) =>
        NotifyEventItemUnlocked([this, unlockableModule.itemSO]);

    /// <summary>
    /// Sends the same arguments twice: first under the code shared by all managers, then under this
    /// manager's own, so a listener can follow every kind of item or just one.
    /// </summary>
    private static void Announce(ItemManagementEventCode general, EventCode? own, object?[] eventData)
    {
        GameEventHandler.Invoke(general, eventData);
        GameEventHandler.Invoke(own?.eventCode, eventData);
    }
}
