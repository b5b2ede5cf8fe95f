/*
 * Finds a product by its store id; if two share an id, the first in the list wins.
 */
namespace Nimbrel.Monetization;

/// <summary>The products that a store purchase can name.</summary>
public class IAPProductSOContainer : Asset
{
    [Authored] public List<IAPProductSO> list = [];

    public IAPProductSO? GetIAPProductSO(string productID)
    {
        var found = list.Find(product => product.itemID == productID);
        if (found is null)
        {
            // An unknown id is logged and null returned, so callers must test the result.
            Log.Error("Can't get product SO (please check the using IAPProductSOContainer)");
        }

        return found;
    }
}
