using Sparkpit.AI;
using Sparkpit.Arenas;
using Sparkpit.Content.Art;
using Sparkpit.Content.Packs;
using Sparkpit.Content.Stages;
using Sparkpit.PvP;

namespace Sparkpit.Content.Matches;

/// <summary>A boss of the campaign. Its coins and cards come with its chassis; its pack and gems wait on the map.</summary>
public sealed record BossEntry(
    KTChassisSO Chassis, string Country, DifficultyType Driver, int Coins, int Gems,
        (KTPartSO Part, int Count) Cards, GachaPackType Pack)
{
    /// <summary>Where the player usually is on starting each chapter. A later pack would give parts away early.</summary>
    private static readonly int[] s_arenaOfChapter = [1, 3, 4];

    /// <summary>Counted from 1, as the arenas are.</summary>
    public static int ArenaOfChapter(int chapter) => s_arenaOfChapter[chapter - 1];

    public BossSO Define(int chapter) => Assets.Define<BossSO>($"Boss {Chassis.Name}", boss =>
    {
        (boss.m_Key, boss.chassisSO, boss.AIProfile) = ($"Boss_{Chassis.Name}", Chassis, Drivers.Of(Driver));
        boss.stage = new KTPvPStage { m_StagePrefab = StageCatalogue.Boss(chapter) };
        boss.botInfo = new AIBotInfo
        {
            m_Name = Chassis.GetModule<NameItemModule>()!.m_DisplayName,
            m_NameIsTerm = true,
            m_Avatar = Chassis.GetThumbnailImage()!,
            m_CountryCode = Country,
            m_CountryFlag = Flags.Of(Country),
            m_DifficultyType = Driver,
        };
        boss.gameOverRewardGroupInfo = Reward(Cards.Part, Cards.Count, CurrencyType.Standard, Coins);

        var pack = RolledPacks.Of(PackGrade.All.Single(grade => grade.Type == Pack), s_arenaOfChapter[chapter - 1]);
        boss.bossMapRewardGroupInfo = Reward(pack, 1, CurrencyType.Premium, Gems);
    });

    private static RewardGroupInfo Reward(ItemSO item, int count, CurrencyType currency, int amount) =>
        new() { generalItems = new() { [item] = count }, currencyItems = new() { [currency] = amount } };
}
