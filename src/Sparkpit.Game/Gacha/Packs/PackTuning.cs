/*
 * Turns plain numbers into the weighted tables and counts of a BaseGachaPack, writing straight to
 * the pack that it is called on. The short setters for money, gems and rarities build their
 * entries and pass them to a general setter, which picks the table. The drop table setters group a
 * flat dictionary of items, by rarity for characters and by manager for gear. Values are stored
 * without a range check.
 */
using Sparkpit.Arenas;

namespace GachaSystem.Core;

/// <summary>Sets up a rolled pack from plain values. Each call replaces what it names.</summary>
public static class PackTuning
{
    /// <summary>
    /// Divides the values of the two drop table setters only. Rarity, booster and item type weights
    /// are stored as given, so 0.5 stays 0.5 there, while an item's 12.5 becomes 0.125.
    /// </summary>
    private const float Percent = 100;

    extension(BaseGachaPack pack)
    {
        public void SetFoundInArena(int index) => pack.foundInArena = index;

        // Goes through the virtual property, so a pack that overrides it stays in control of the
        // value.
        public void SetTotalCards(int amount) => pack.TotalCardsCount = amount;

        public void SetNoBoosterProb(float prob) => pack.noBoosterProb = prob;

        public void SetMinBoosterCardCount(int amount) => pack.minBoosterCardsCount = amount;

        public void SetMaxBoosterCardCount(int amount) => pack.maxBoosterCardsCount = amount;

        public void SetGearDropRate(float prob) => pack.gearCardProbability = prob;

        public void SetCharacterDropRate(float prob) => pack.characterCardProbability = prob;

        // The range becomes the table's only entry, and its weight of 1 makes the table count as
        // weighted.
        public void SetMoneyRange(int minAmount, int maxAmount) =>
            pack.SetCurrencyAmount(CurrencyType.Standard, new() { min = minAmount, max = maxAmount, probability = 1 });

        public void SetGemRange(int minAmount, int maxAmount) =>
            pack.SetCurrencyAmount(CurrencyType.Premium, new() { min = minAmount, max = maxAmount, probability = 1 });

        /// <summary>Packs hold no medals.</summary>
        public void SetCurrencyAmount(CurrencyType currencyType, CurrencyRngInfo range)
        {
            // Any other currency type falls through both branches and leaves the pack as it was.
            if (currencyType == CurrencyType.Standard)
            {
                pack.moneyCardRngInfos = [range];
            }
            else if (currencyType == CurrencyType.Premium)
            {
                pack.gemCardRngInfos = [range];
            }
        }

        public void SetBoosterProbs(List<(PvPBoosterType Type, float Weight)> weights) => pack.boosterCardRngInfos =
            weights.ConvertAll(pair => new BoosterCardRngInfo { boosterType = pair.Type, probability = pair.Weight });

        // Only entries already in the pack's guarantee list change; for a rarity that is missing
        // there, the amount is dropped silently.
        public void SetGuaranteeAmount(int epicAmount, int legendaryAmount)
        {
            pack.SetGuaranteedCardsCount(RarityType.Epic, epicAmount);
            pack.SetGuaranteedCardsCount(RarityType.Legendary, legendaryAmount);
        }

        public void SetGearRarityDropRate(float commonRate, float epicRate, float legendaryRate) =>
            pack.SetItemRarityDropRate(BaseGachaPack.ItemType.Gear, RarityWeights(commonRate, epicRate, legendaryRate));

        public void SetCharacterRarityDropRate(float commonRate, float epicRate, float legendaryRate) =>
            pack.SetItemRarityDropRate(BaseGachaPack.ItemType.Character, RarityWeights(commonRate, epicRate, legendaryRate));

        // The conditional ref selects the field itself, so one assignment serves both types. The
        // spread makes a new list, so adding to the caller's list later does not alter the pack,
        // but the entries are shared.
        public void SetItemRarityDropRate(BaseGachaPack.ItemType itemType, List<ItemCardRngInfo> weights) =>
            (itemType == BaseGachaPack.ItemType.Character ? ref pack.characterCardRngInfos : ref pack.gearCardRngInfos) =
                [.. weights];

        /// <summary>One table for each rarity, in the order in which the rarities first appear.</summary>
        public void SetCharacterDropRateTable(Dictionary<GachaItemSO, float>? percentages) => pack.characterDropRateTables =
        [
            .. (percentages ?? []).GroupBy(entry => entry.Key.GetRarityType()).Select(group => new CharacterDropRateTable
            {
                rarity = group.Key,
                dropRates = [.. group.Select(CharacterEntry)],
            }),
        ];

        /// <summary>A single table, with the kinds in the order in which their managers first appear.</summary>
        public void SetGearDropRateTable(Dictionary<GearInfo, float>? percentages) => pack.gearTypeDropRateTables =
            percentages is null
                ? []
                : [new() { dropRates = [.. percentages.GroupBy(entry => entry.Key.gearManagerSO).Select(GearType)] }];
    }

    private static List<ItemCardRngInfo> RarityWeights(float common, float epic, float legendary) =>
        [new(RarityType.Common, common), new(RarityType.Epic, epic), new(RarityType.Legendary, legendary)];

    private static CharacterDropRate CharacterEntry(KeyValuePair<GachaItemSO, float> entry) =>
        new() { CharacterSO = entry.Key, probability = entry.Value / Percent };

    /// <summary>
    /// The kind has no weight of its own to set, since it sums its items: 5 and 15 are stored as
    /// 0.05 and 0.15, and the kind then weighs 0.2.
    /// </summary>
    private static GearTypeDropRate GearType(IGrouping<ItemManagerSO, KeyValuePair<GearInfo, float>> group) => new()
    {
        GearTypeManagerSO = group.Key,
        gearDropRates =
            [.. group.Select(entry => new GearDropRate { ItemSO = entry.Key.gearSO, probability = entry.Value / Percent })],
    };
}
