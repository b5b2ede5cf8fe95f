/*
 * Holds a location and an item id and returns them unchanged, which lets
 * ItemManagerSO.TryUnlockByCurrency label a payment with the manager's location and the item's
 * analytics name.
 */
namespace Sparkpit.Items;

/// <summary>A fixed tag for a gain or a payment.</summary>
public class ResourceLocationProvider(ResourceLocation resourceLocation, string itemId) : IResourceLocationProvider
{
    [Authored] public string m_ItemId = itemId;
    [Authored] public ResourceLocation m_ResourceLocation = resourceLocation;

    private ResourceLocationProvider()
        : this(ResourceLocation.None, "")
    {
    }

    public virtual string GetItemId() => m_ItemId;

    public virtual ResourceLocation GetLocation() => m_ResourceLocation;
}
