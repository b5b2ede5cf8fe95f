namespace Sparkpit.Items;

/// <summary>
/// An item that is stored as its guid and found again in a list. Holding nothing, it reads as the initial item.
/// </summary>
public class PPrefItemSOVariable : ItemSOVariable, IPersistedVariable
{
    [Authored] public string m_Key = "";

    /// <summary>Without it the store is never read.</summary>
    [Authored] public ItemListSO? m_ItemSOList;

    public virtual bool hasKey => SettingsStore.Has(key);

    public virtual string key => m_Key;

    public override ItemSO? value
    {
        get => (m_RuntimeValue ??= FindItem(SettingsStore.GetString(m_Key, initialValue?.guid ?? ""))) ?? initialValue;
        set
        {
            SettingsStore.SetString(m_Key, value?.guid ?? "");
            base.value = value;
        }
    }

    public virtual void Clear()
    {
        ResetValue();
        SettingsStore.Delete(m_Key);
    }

    /// <summary>Does nothing: a cache that began with the initial item would hide the stored one.</summary>
    public override void OnAfterDeserialize() { }

    protected static ItemSO? FindItem(ItemListSO? list, string guid)
    {
        for (var i = 0; i < list?.count; i++)
        {
            if (list[i].guid == guid)
            {
                return list[i];
            }
        }

        return null;
    }

    protected virtual ItemSO? FindItem(string guid) => FindItem(m_ItemSOList, guid);
}
