namespace Sparkpit.Items;

/// <summary>A shared reference to an item, for this run only.</summary>
public class ItemSOVariable : Variable<ItemSO?>;
