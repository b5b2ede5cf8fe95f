namespace Sparkpit.Items;

/// <summary>Tags a gain or a payment for analytics.</summary>
public interface IResourceLocationProvider
{
    string GetItemId();

    ResourceLocation GetLocation();
}
