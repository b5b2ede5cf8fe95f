using Sparkpit.Content.Catalogue;

namespace Sparkpit.Content.Packs;

/// <summary>The card templates, and the cards that stand for a random part.</summary>
public static class Cards
{
    public static KTGachaCardTemplates Templates =>
        Assets.Define<KTGachaCardTemplates>(asset => asset.templates = [Currency, Part]);

    private static GachaCard_Currency Currency => Assets.Define<GachaCard_Currency>(card =>
    {
        card.AddModule(new CurrencyRewardModule());
        card.AddModule(new MonoImageItemModule());
        card.currencyTypeMapping =
            [.. new[] { Currencies.Coins, Currencies.Gems, Currencies.Medals }.Select(currency =>
                new GachaCard_Currency.CurrencyTypeMap(currency.currencyType, currency.icon))];
    });

    private static GachaCard_Part Part => Assets.Define<GachaCard_Part>(card =>
    {
        card.AddModule(new GachaItemCardRewardModule());
        card.AddModule(new NameItemModule());
        card.AddModule(new MonoImageItemModule());
        card.AddModule(new RarityItemModule());
    });

    /// <summary>Some part of that rarity from exactly that arena, counted from 1. Every arena has every rarity.</summary>
    public static GachaCard_RandomPart RandomPart(RarityType rarity, int arena) =>
        Assets.Define<GachaCard_RandomPart>($"Random {rarity} {arena}", card =>
        {
            card.AddModule(new RarityItemModule { m_RarityType = rarity });
            card.partManagerSOs = PartManagers.Normal;
            card.foundInArena = arena;
        });
}
