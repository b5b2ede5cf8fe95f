namespace Sparkpit.Items;

/// <summary>An ordered list of items.</summary>
public class ItemListSO : ListVariable<ItemSO>;
