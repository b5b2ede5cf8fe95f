namespace Sparkpit.Items;

/// <summary>A stored chassis, which may come from any of several lists. The last list that holds the guid decides.</summary>
public class PPrefChassisSOVariable : PPrefItemSOVariable
{
    [Authored] public List<ItemListSO> m_ItemListSOs = [];

    protected override ItemSO? FindItem(string guid)
    {
        ItemSO? found = null;
        foreach (var list in m_ItemListSOs)
        {
            found = FindItem(list, guid) ?? found;
        }

        return found;
    }
}
