/*
 * Defines the boss campaign and the assets that its fights share. Map builds the chapters through
 * Chapter, which has each BossEntry define its boss for that chapter's number, and Counter makes
 * the variables that hold the current chapter and boss. NewManager then joins the map, the
 * contestant, the stats and the score balance on one BossFightManager.
 */
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Robots;
using Sparkpit.PvP;
using Sparkpit.Robots;
using static Sparkpit.AI.DifficultyType;

namespace Sparkpit.Content.Matches;

/// <summary>The boss campaign: three chapters of three, and the empty one that closes it.</summary>
public static class Bosses
{
    public static BossMapSO Map => Assets.Define<BossMapSO>(map =>
    {
        map.chapterIndex = Counter("BossChapter");
        // The number given to Chapter picks each boss's stage and the arena its pack is rolled
        // for: chapters 1, 2 and 3 use arenas 1, 3 and 4. Chapter 4 has no bosses, so it never
        // looks an arena up; giving it one needs a fourth entry in BossEntry's table, or the
        // lookup throws.
        map.chapterList =
        [
            Chapter(1, ("Junk Barons", "废料大亨"),
                new(BossChassis.Binjaw, "GB", Easy, Coins: 150, Gems: 5, (UpperWeapons.Hammer, 4), GachaPackType.Classic),
                new(BossChassis.Tusker, "DE", Easy, Coins: 220, Gems: 8, (FrontWeapons.Flipper, 6), GachaPackType.Classic),
                new(BossChassis.Foreman, "US", Medium, Coins: 350, Gems: 15, (FrontWeapons.Chainsaw, 10), GachaPackType.Great)),
            Chapter(2, ("Odd Engines", "怪奇引擎"),
                new(BossChassis.Pincer, "FR", Medium, Coins: 500, Gems: 12, (FrontWeapons.Tongs, 6), GachaPackType.Classic),
                new(BossChassis.Boiler, "CA", Medium, Coins: 700, Gems: 16, (FrontWeapons.Drum, 8), GachaPackType.Great),
                new(BossChassis.Saucer, "JP", Hard, Coins: 1000, Gems: 30, (UpperWeapons.Coil, 6), GachaPackType.Ultra)),
            Chapter(3, ("Iron Thrones", "钢铁王座"),
                new(BossChassis.Widow, "BR", Hard, Coins: 1500, Gems: 25, (UpperWeapons.Claw, 24), GachaPackType.Great),
                new(BossChassis.Dreadnought, "SE", Hard, Coins: 2200, Gems: 35, (FrontWeapons.MultiSaw, 12), GachaPackType.Great),
                new(BossChassis.Cinder, "IT", Insane, Coins: 4000, Gems: 80, (UpperWeapons.FlameHead, 5), GachaPackType.Ultra)),
            Chapter(4, ("The Unknown", "未知领域")),
        ];
    });

    /// <summary>The current boss as a contestant.</summary>
    public static PlayerInfoVariable Contestant => Assets.Define<PlayerInfoVariable>(_ => { });

    /// <summary>
    /// Nothing is set here. The manager and BossStats hold this same variable, so the stats follow
    /// whichever chassis is put in it.
    /// </summary>
    public static ItemSOVariable BossChassisInUse => Assets.Define<ItemSOVariable>(_ => { });

    public static KTRobotStatsSO BossStats => Assets.Define<KTRobotStatsSO>(stats => stats.chassisInUse = BossChassisInUse);

    /// <summary>
    /// Sets the player's stats against the boss's, so the balance depends on BossChassisInUse
    /// through BossStats.
    /// </summary>
    public static KTRPSCalculatorSO BossBalance => Assets.Define<KTRPSCalculatorSO>(balance =>
        (balance.m_ScoreOfPlayer, balance.m_ScoreOfOpponent) = (RobotTemplates.PlayerStats, BossStats));

    public static PPrefBoolVariable HasFoughtABoss =>
        Assets.Define<PPrefBoolVariable>(flag => flag.m_Key = "HasFoughtABoss");

    /// <summary>
    /// A method and not a property, because it makes a new provider at each call.
    /// </summary>
    public static ResourceLocationProvider NewRewardTag() => new(ResourceLocation.PvP, "Boss");

    /// <summary>For the main scene and the boss fight's.</summary>
    public static Entity NewManager() => new Entity("Bosses").Add(new BossFightManager
    {
        bossMapSO = Map,
        bossChassisInUse = BossChassisInUse,
        bossRobotStatsSO = BossStats,
        infoOfBoss = Contestant,
        currentChosenModeVariable = ArenaTable.ChosenMode,
        KTRPSCalculatorSO = BossBalance,
        resourceLocationProvider = NewRewardTag(),
    }).Entity;

    /// <summary>
    /// The chapter number goes into the asset's name and the counter's key, so it must be unique.
    /// </summary>
    private static BossChapterSO Chapter(int number, Wording name, params BossEntry[] bosses) =>
        Assets.Define<BossChapterSO>($"Boss chapter {number}", chapter =>
        {
            (chapter.chapterName, chapter.bossIndex) = (name.ToTerm(), Counter($"BossIndex_{number}", most: bosses.Length));
            // The counter above runs from 0 to the number of bosses inclusive. With three bosses
            // it can reach 3, one past the last index here, while the empty chapter's counter
            // stays at 0.
            chapter.bossList = [.. bosses.Select(boss => boss.Define(number))];
        });

    /// <summary>
    /// The key is both the asset's name and the variable's own key, so no two counters may share
    /// one. Without a given limit, as for the chapter index, the top is int.MaxValue.
    /// </summary>
    private static PPrefIntVariable Counter(string key, int most = int.MaxValue) =>
        Assets.Define<PPrefIntVariable>(key, counter => (counter.m_Key, counter.m_Least, counter.m_Most) = (key, 0, most));
}
