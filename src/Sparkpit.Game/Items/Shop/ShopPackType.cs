namespace Sparkpit.Items;

/// <summary>What a product mainly holds.</summary>
public enum ShopPackType
{
    gemPack,
    boosterPack,
    noAdsPack,
    boxPack,
    bundlePack,
}
