using Sparkpit.Content.Catalogue;

namespace Sparkpit.Content.Packs;

/// <summary>The three rolled packs of each arena. Arenas are counted from 1.</summary>
public static class RolledPacks
{
    /// <summary>How much likelier a part is in the arena that brings it than in later ones.</summary>
    private const float NewcomerWeight = 3;
    private const int CurrencyCards = 2;

    private static readonly (Wording Name, float Cards, float Coins)[] s_arenas =
    [
        (("Scrapyard", "废料场"), Cards: 1, Coins: 1),
        (("Dune Bowl", "沙丘赛场"), Cards: 1.4f, Coins: 1.7f),
        (("Frost Dock", "冰霜码头"), Cards: 1.8f, Coins: 2.6f),
        (("Volt Plant", "雷电工厂"), Cards: 2.3f, Coins: 3.8f),
        (("Magma Core", "熔岩之心"), Cards: 3, Coins: 5.4f),
    ];

    public static IEnumerable<int> Arenas => Enumerable.Range(1, s_arenas.Length);

    public static IEnumerable<KTGachaPack> All => Arenas.SelectMany(arena => PackGrade.All.Select(grade => Of(grade, arena)));

    public static Wording ArenaName(int arena) => s_arenas[arena - 1].Name;

    /// <summary>The grade is in the asset's name, which is where the pack strategy reads it.</summary>
    public static KTGachaPack Of(PackGrade grade, int arena) => Assets.Define<KTGachaPack>($"{grade.Type} {arena}", pack =>
    {
        var (name, cards, coins) = s_arenas[arena - 1];
        grade.Dress(pack, name);
        pack.SetFoundInArena(arena);
        pack.SetTotalCards(CurrencyCards + Maths.RoundToInt(grade.Parts * cards));
        pack.SetMoneyRange(Maths.RoundToInt(grade.Coins.Min * coins), Maths.RoundToInt(grade.Coins.Max * coins));
        pack.SetGemRange(grade.Gems.Min, grade.Gems.Max);
        pack.SetNoBoosterProb(1);
        pack.SetGuaranteeAmount(Maths.RoundToInt(grade.Epics * cards), grade.Legendaries);
        pack.SetGearDropRate(1);
        pack.SetGearRarityDropRate(grade.Odds.Common, grade.Odds.Epic, grade.Odds.Legendary);
        pack.SetGearDropRateTable(DropWeights(arena));
    });

    private static Dictionary<GearInfo, float> DropWeights(int arena) => PartManagers.Normal
        .SelectMany(manager => manager.initialValue.Select(item => new GearInfo(manager, (GachaItemSO)item)))
        .Where(gear => gear.gearSO.foundInArena <= arena)
        .ToDictionary(gear => gear, gear => gear.gearSO.foundInArena == arena ? NewcomerWeight : 1);
}
