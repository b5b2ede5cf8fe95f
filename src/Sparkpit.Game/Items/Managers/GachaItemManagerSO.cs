/*
 * Relays events raised by the card, upgrade and new-badge modules of its items to the event bus.
 * OnEnable subscribes a handler to each module; the handler packs the manager, the item and the
 * new value, and a Notify method passes them to AnnounceIfSet. UpdateItemCard and TryUpgradeItem
 * only hand the work to the item, so an announcement depends on the module raising its event.
 * Unlike the announcements of ItemManagerSO, these have no general code beside the manager's own.
 */
namespace Sparkpit.Items;

/// <summary>A manager that also announces changes to its items' cards, levels and new badges.</summary>
public abstract class GachaItemManagerSO<T> : ItemManagerSO<T>
    where T : ItemSO
{
    [Authored] public EventCode? m_ItemCardChangedEventCode;
    [Authored] public EventCode? m_ItemUpgradedEventCode;
    [Authored] public EventCode? m_ItemNewStateChangedEventCode;

    public virtual EventCode? itemCardChangedEventCode => m_ItemCardChangedEventCode;

    public virtual EventCode? itemUpgradedEventCode => m_ItemUpgradedEventCode;

    public virtual EventCode? itemNewStateChangedEventCode => m_ItemNewStateChangedEventCode;

    public virtual void UpdateItemCard(T item, int numOfCards, bool isNotify = true) =>
        item.UpdateNumOfCards(numOfCards, isNotify);

    public virtual bool TryUpgradeItem(T item, bool isNotify = true) => item.TryUpgrade(isNotify);

    /// <summary>
    /// These codes are optional: nothing is sent when the asset is unset or holds no event code.
    /// </summary>
    protected static void AnnounceIfSet(EventCode? code, object?[] eventData)
    {
        if (code?.eventCode is { } key)
        {
            GameEventHandler.Invoke(key, eventData);
        }
    }

    protected override void OnEnable()
    {
        // The base call subscribes to unlocks; without it this manager would stop announcing them.
        base.OnEnable();
        foreach (var item in items)
        {
            // An item without the module is passed over. OnDisable walks the list again, so an
            // item removed while the manager is enabled keeps its subscription, and one added then
            // has none.
            item.GetModule<CardItemModule>()?.onNumOfCardsChanged += OnItemCardChanged;
            item.GetModule<UpgradableItemModule>()?.onUpgradeLevelChanged += OnItemUpgradeLevelChanged;
            item.GetModule<NewItemModule>()?.onNewStateChanged += OnItemNewStateChanged;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var item in items)
        {
            item.GetModule<CardItemModule>()?.onNumOfCardsChanged -= OnItemCardChanged;
            item.GetModule<UpgradableItemModule>()?.onUpgradeLevelChanged -= OnItemUpgradeLevelChanged;
            item.GetModule<NewItemModule>()?.onNewStateChanged -= OnItemNewStateChanged;
        }
    }

    protected virtual void NotifyEventItemCardChanged(object?[] eventData) =>
        AnnounceIfSet(m_ItemCardChangedEventCode, eventData);

    protected virtual void NotifyEventItemUpgraded(object?[] eventData) => AnnounceIfSet(m_ItemUpgradedEventCode, eventData);

    protected virtual void NotifyEventItemNewStateChanged(object?[] eventData) =>
        AnnounceIfSet(m_ItemNewStateChangedEventCode, eventData);

    protected virtual void OnItemCardChanged(CardItemModule cardModule) =>
        NotifyEventItemCardChanged([this, cardModule.itemSO, cardModule.numOfCards]);

    protected virtual void OnItemUpgradeLevelChanged(UpgradableItemModule upgradableModule) =>
        NotifyEventItemUpgraded([this, upgradableModule.itemSO, upgradableModule.upgradeLevel]);

    protected virtual void OnItemNewStateChanged(NewItemModule newItemModule) =>
        NotifyEventItemNewStateChanged([this, newItemModule.itemSO, newItemModule.isNew]);
}
