namespace Nimbrel.Monetization;

/// <summary>The products that are sold for currency.</summary>
public class CurrencyProductSOContainer : Asset
{
    [Authored] public List<CurrencyProductSO> list = [];

    public CurrencyProductSO? GetProductSO(string productName) => list.Find(product => product.productName == productName);
}
