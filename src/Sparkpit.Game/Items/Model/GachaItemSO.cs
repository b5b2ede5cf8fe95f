namespace Sparkpit.Items;

/// <summary>An item that packs can hold.</summary>
public abstract class GachaItemSO : ItemSO
{
    [Authored] public int m_FoundInArena = 1;

    /// <summary>The first arena whose packs hold the item, counted from 1.</summary>
    public virtual int foundInArena
    {
        get => m_FoundInArena;
        set => m_FoundInArena = value;
    }
}
