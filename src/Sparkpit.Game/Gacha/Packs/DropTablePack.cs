namespace GachaSystem.Core;

/// <summary>The half of a rolled pack that picks items: its drop tables, adjusted for the player and drawn in stacks.</summary>
public abstract class DropTablePack : GachaPack
{
    private const int LargestSingleStack = 4;

    /// <summary>Items of later arenas never drop. Counted from 1.</summary>
    [Authored] public int foundInArena = 1;

    /// <summary>The share of its weight that a fully upgraded item keeps.</summary>
    [Authored] public float DownRatio = 0.2f;
    [Authored] public List<GearDropRateTable> gearTypeDropRateTables = [];
    [Authored] public List<CharacterDropRateTable> characterDropRateTables = [];

    /// <summary>A working copy: the authored tables never change.</summary>
    public List<GearDropRateTable> adjustedGearTypeDropRateTables { get; private set; } = [];

    /// <inheritdoc cref="adjustedGearTypeDropRateTables"/>
    public List<CharacterDropRateTable> adjustedCharacterDropRateTables { get; private set; } = [];

    public virtual List<GachaItemSO> GetAllAvailableCharacterSO() =>
        [.. characterDropRateTables.SelectMany(table => table.AllItemSO).Where(IsAvailable)];

    public virtual List<GachaItemSO> GetAllAvailableGearSO() =>
        [.. EntriesOf(gearTypeDropRateTables).Select(entry => entry.ItemSO).Where(IsAvailable)];

    public virtual void AdjustCharacterDropRateTables() =>
        adjustedCharacterDropRateTables = characterDropRateTables.ConvertAll(GetAdjustedCharacterDropRates);

    public virtual void AdjustGearDropRateTables() =>
        adjustedGearTypeDropRateTables = gearTypeDropRateTables.ConvertAll(GetAdjustedGearTypeDropRates);

    public virtual CharacterDropRateTable GetAdjustedCharacterDropRates(CharacterDropRateTable table)
    {
        var entries = CopyAvailable(table.dropRates);
        if (!entries.TrueForAll(Pity.IsMaxed))
        {
            Pity.Apply(entries, DownRatio);
        }

        return new CharacterDropRateTable { rarity = table.rarity, dropRates = entries };
    }

    public virtual GearDropRateTable GetAdjustedGearTypeDropRates(GearDropRateTable table)
    {
        var adjusted = new GearDropRateTable();
        List<ItemDropRate> receivers = [];
        var totalGivenAway = 0f;
        foreach (var type in table.dropRates)
        {
            var copy = GetAdjustedGearDropRates(type, out var givenAway);
            adjusted.dropRates.Add(copy);
            totalGivenAway += givenAway;
            receivers.AddRange(givenAway > 0 ? [] : copy.gearDropRates);
        }

        Pity.Share(totalGivenAway, receivers);
        return adjusted;
    }

    /// <summary>A kind whose available items are all fully upgraded gives weight away to the other kinds of its table.</summary>
    public virtual GearTypeDropRate GetAdjustedGearDropRates(GearTypeDropRate type, out float givenAway)
    {
        var entries = CopyAvailable(type.gearDropRates);
        givenAway = entries.Count > 0 && entries.TrueForAll(Pity.IsMaxed) ? type.Probability * (1 - DownRatio) : 0;
        Pity.Apply(entries, DownRatio);
        return new GearTypeDropRate { GearTypeManagerSO = type.GearTypeManagerSO, gearDropRates = entries };
    }

    public virtual CharacterDropRateTable? GetCharacterDropRateTableByRarity(RarityType rarity) =>
        adjustedCharacterDropRateTables.Find(table => table.rarity == rarity);

    public virtual List<GearDropRate> GetGearDropRateTableByRarity(RarityType rarity) =>
        [.. EntriesOf(adjustedGearTypeDropRateTables).Where(entry => entry.ItemSO.GetRarityType() == rarity)];

    /// <summary>Adjust the tables first.</summary>
    public virtual List<GachaCard_GachaItem> GenerateCharacterCardByRarity(RarityType rarity, int count) =>
        count <= 0 ? [] : DrawStacks(GetCharacterDropRateTableByRarity(rarity)?.dropRates ?? [], count);

    /// <inheritdoc cref="GenerateCharacterCardByRarity"/>
    public virtual List<GachaCard_GachaItem> GenerateGearCardByRarity(RarityType rarity, int count) =>
        count <= 0 ? [] : DrawStacks(GetGearDropRateTableByRarity(rarity), count);

    internal static IEnumerable<GearDropRate> EntriesOf(List<GearDropRateTable> tables) =>
        tables.SelectMany(table => table.dropRates).SelectMany(type => type.gearDropRates);

    /// <summary>A weighted pick that gives nothing only when no entry has weight, and never because of rounding.</summary>
    private protected static T? Pick<T>(List<T> entries)
        where T : Weighted => ExtensionMethods.GetRandomRedistribute(entries) ?? entries.FindLast(entry => entry.probability > 0);

    /// <summary>Two or three uneven stacks for a large count. The first takes what the others leave.</summary>
    private static int[] SplitIntoStacks(int count)
    {
        var sizes = new int[count <= LargestSingleStack ? 1 : Rng.Range(2, 4)];
        for (var i = sizes.Length - 1; i > 0; i--)
        {
            sizes[i] = Maths.FloorToInt(count / (i + 1f) * Rng.Range(0.5f, 1.5f));
            count -= sizes[i];
        }

        sizes[0] = count;
        return sizes;
    }

    private bool IsAvailable(GachaItemSO item) => item.foundInArena <= foundInArena;

    private List<T> CopyAvailable<T>(List<T> entries)
        where T : ItemDropRate => [.. entries.Where(entry => IsAvailable(entry.Item)).Select(entry => (T)entry.Copy())];

    private List<GachaCard_GachaItem> DrawStacks<T>(List<T> candidates, int count)
        where T : ItemDropRate
    {
        List<GachaCard_GachaItem> cards = [];
        foreach (var size in SplitIntoStacks(count))
        {
            if (Pick(candidates) is { } entry && cardTemplates.Generate<GachaCard_GachaItem>(entry.Item) is { } card)
            {
                cards.AddRange(Enumerable.Repeat(card, size));
            }
        }

        return cards;
    }
}
