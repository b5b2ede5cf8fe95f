namespace GachaSystem.Core;

/// <summary>A pack whose cards are fixed by a product.</summary>
public class ManualGachaPack : GachaPack
{
    [Authored] public ShopProductSO m_ShopProductSO = null!;

    public override List<GachaCard> GenerateCards() => GachaCardGenerator.Instance.Generate(m_ShopProductSO) ?? [];
}
