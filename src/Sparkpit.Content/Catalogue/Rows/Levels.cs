namespace Sparkpit.Content.Catalogue;

/// <summary>How stats grow over the ten levels, and what each level costs.</summary>
public static class Levels
{
    public const int Count = 10;

    private const float GrowthPerLevel = 1.1f;

    /// <summary>Entry L - 1 is the cost of reaching level L.</summary>
    public static KTGachaUpgradeRequirementData Costs(RarityType rarity) => rarity switch
    {
        RarityType.Legendary => Table(
            cards: [0, 1, 2, 3, 4, 5, 6, 8, 10, 12],
            coins: [0, 150, 280, 460, 720, 1100, 1600, 2300, 3200, 4400]),
        RarityType.Epic => Table(
            cards: [0, 2, 3, 4, 6, 9, 13, 18, 24, 32],
            coins: [0, 80, 160, 280, 460, 720, 1100, 1600, 2300, 3200]),
        _ => Table(
            cards: [0, 2, 4, 8, 12, 18, 26, 36, 50, 70],
            coins: [0, 50, 100, 180, 300, 480, 720, 1100, 1600, 2300]),
    };

    /// <summary>A part's lesser stat, which some levels leave as it is.</summary>
    public static List<int> Growing(int first) =>
        [.. Enumerable.Range(0, Count).Select(index => Maths.RoundToInt(first * MathF.Pow(GrowthPerLevel, index)))];

    /// <summary>A part's main stat, which every level raises.</summary>
    public static List<int> Rising(int first) => [.. Growing(first).Select((step, index) => Math.Max(step, first + index))];

    private static KTGachaUpgradeRequirementData Table(List<int> cards, List<float> coins) =>
        new() { m_RequiredNumOfCardsLevels = cards, m_RequiredAmountOfCurrencyLevels = coins };
}
