namespace Sparkpit.Items;

/// <summary>The price of one coin, read from a product that sells coins; 1 without a product. Writes are ignored.</summary>
public class ShopProductExchangeRatioVariable : FloatVariableReference, ICheckable
{
    [Authored] public CurrencyProductSO? m_StandardPackProduct;

    public override float value
    {
        get => m_StandardPackProduct is { } pack ? pack.price / pack.currencyItems![CurrencyType.Standard].value : 1;
        set { }
    }

    public void Check(ContentReport report) => report.Require(
        m_StandardPackProduct is null || m_StandardPackProduct.currencyItems?.GetValueOrDefault(CurrencyType.Standard)?.value > 0,
        "its product holds no coins");
}
