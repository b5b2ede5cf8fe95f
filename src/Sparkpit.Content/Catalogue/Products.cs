namespace Sparkpit.Content.Catalogue;

/// <summary>
/// What can be bought. The game has no shop: the coin sack sets the exchange rate, the others try out the store.
/// A product's asset name starts the keys of its purchase, so it is written out.
/// </summary>
public static class Products
{
    public static CurrencyProductSO CoinSack => Assets.Define<CurrencyProductSO>("CoinSack", product =>
    {
        (product.productName, product.currencyType) = (product.Name, CurrencyType.Premium);
        product.shopPackType = ShopPackType.bundlePack;
        product.currencyItems = new() { [CurrencyType.Standard] = 1000 };
        product.SetPrice(50);
    });

    public static IAPProductSO GemPouch => Assets.Define<IAPProductSO>("GemPouch", product =>
    {
        (product.productName, product.itemID) = (product.Name, "sparkpit.gem_pouch");
        product.currencyItems = new() { [CurrencyType.Premium] = 200 };
        product.SetPrice(1.99f, before: 3.99f);
    });

    public static IAPProductSO NoAdverts => Assets.Define<IAPProductSO>("NoAdverts", product =>
    {
        (product.productName, product.itemID) = (product.Name, "sparkpit.no_adverts");
        (product.productType, product.shopPackType, product.isRemoveAds) =
            (ProductType.NonConsumable, ShopPackType.noAdsPack, true);
        product.SetPrice(2.99f);
    });

    public static IAPProductSOContainer InStore =>
        Assets.Define<IAPProductSOContainer>(store => store.list = [GemPouch, NoAdverts]);

    public static ShopProductExchangeRatioVariable GemsPerCoin =>
        Assets.Define<ShopProductExchangeRatioVariable>(ratio => ratio.m_StandardPackProduct = CoinSack);

    public static PPrefBoolVariable AdvertsRemoved => Assets.Define<PPrefBoolVariable>(flag => flag.m_Key = "AdvertsRemoved");
}
