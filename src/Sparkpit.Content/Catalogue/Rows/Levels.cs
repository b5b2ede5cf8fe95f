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
            cards: [0, 1, 1, 2, 2, 3, 3, 4, 5, 6],
            coins: [0, 150, 300, 550, 900, 1400, 2100, 3000, 4200, 5800]),
        RarityType.Epic => Table(
            cards: [0, 2, 3, 4, 5, 6, 8, 10, 13, 16],
            coins: [0, 80, 180, 350, 600, 1000, 1550, 2300, 3300, 4600]),
        _ => Table(
            cards: [0, 2, 4, 7, 10, 14, 18, 24, 30, 38],
            coins: [0, 50, 100, 220, 400, 700, 1100, 1700, 2500, 3500]),
    };

    /// <summary>A part's lesser stat, which some levels leave as it is.</summary>
    public static List<int> Growing(int first) =>
        [.. Enumerable.Range(0, Count).Select(index => Maths.RoundToInt(first * MathF.Pow(GrowthPerLevel, index)))];

    /// <summary>A part's main stat, which every level raises.</summary>
    public static List<int> Rising(int first) => [.. Growing(first).Select((step, index) => Math.Max(step, first + index))];

    private static KTGachaUpgradeRequirementData Table(List<int> cards, List<float> coins) =>
        new() { m_RequiredNumOfCardsLevels = cards, m_RequiredAmountOfCurrencyLevels = coins };
}
