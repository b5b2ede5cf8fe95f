/*
 * Lays out the trophy road as one section per arena plus a closing one for the arena still to
 * come. Stops lists the milestones by arena; Trophies turns each RoadStop into a milestone with
 * its reward and ties the road to the medals and arena variables. NewUnlocker gives the main scene
 * a component that works on the same road.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Stages;
using Sparkpit.PvP;

namespace Sparkpit.Content.Matches;

/// <summary>The trophy road. Claims are saved by position, so a new milestone may only go at the very end.</summary>
public static class Road
{
    /// <summary>
    /// Must stay above the last stop, now 2100, for the road to keep rising. It is the unlock
    /// requirement of the closing arena, whose own milestone lies 300 further on, at 2500.
    /// </summary>
    private const int EndMedals = 2200;

    /// <summary>
    /// A reward asset is named after its medal count alone, so no two stops on the whole road
    /// should share a count.
    /// </summary>
    public static KTTrophyRoadSO Trophies => Assets.Define<KTTrophyRoadSO>(road =>
    {
        (road.m_SaveFileName, road.m_EncryptionType) = ("road", EncryptionType.AES);
        (road.currentChosenArenaVariable, road.currentHighestArenaVariable) = (ArenaTable.Chosen, ArenaTable.Highest);
        (road.currentMedals, road.highestAchievedMedals) = (Currencies.Medals, ArenaTable.HighestMedals);
        (road.resourceLocation, road.resourceItemId) = (ResourceLocation.TrophyRoad, "TrophyRoad");
        // Rows of Stops are matched to arenas by position: row 0 goes with ArenaTable.All[0] and
        // passes arena 1, since cards count arenas from 1. A row without an arena would throw. The
        // closing section's milestone has no reward.
        road.arenaSections =
        [
            .. Stops.Select((stops, index) => new TrophyRoadSO.ArenaSection
            {
                arenaSO = ArenaTable.All[index],
                milestones = [.. stops.Select(stop => stop.ToMilestone(arena: index + 1))],
            }),
            new() { arenaSO = End, milestones = [new() { requiredAmount = EndMedals + 300 }] },
        ];
    });

    /// <summary>The arena that is still being built.</summary>
    public static KTEmptyPvPArenaSO End => Assets.Define<KTEmptyPvPArenaSO>(arena =>
    {
        (arena.m_guid, arena.m_Tournament) = ("arena.End", ArenaTable.Tournament);
        (arena.InsideColor, arena.OutsideColor, arena.PatternSprite) = (Swatch.Navy.Light, Theme.Ground, Shapes.Pattern);
        // The unfinished arena has no picture of its own, so it borrows that of stage 1 and tints
        // it with the ground colour.
        arena.AddModule(
            new MonoImageItemModule { m_ThumbnailImage = StageCatalogue.PictureOf(1), m_ThumbnailTintColor = Theme.Ground });
        // This makes the closing arena unlock by medals, at 2200, which comes after the last
        // reward.
        arena.AddModule(new UnlockableItemModule
        {
            m_UnlockRequirementTree =
                new Requirement_Currency { m_CurrencyType = CurrencyType.Medal, m_RequiredAmountOfCurrency = EndMedals },
        });
    });

    /// <summary>A later arena starts with a gift at its very threshold, which is also what sets off its confetti.</summary>
    private static RoadStop[][] Stops =>
    [
        [
            new(40, Coins: 150), new(55, Common: 6), new(70, Gems: 15), new(85, Coins: 200, Common: 8),
            new(100, Epic: 2), new(115, Coins: 300, Gems: 10), new(135, Coins: 250, Legendary: 1),
        ],
        [
            new(150, Coins: 300, Common: 10), new(190, Gems: 25), new(225, Epic: 3), new(260, Coins: 600),
            new(295, Common: 14, Epic: 3), new(330, Coins: 500, Gems: 20), new(365, Coins: 500, Legendary: 1),
        ],
        [
            new(400, Coins: 600, Common: 16), new(460, Gems: 35), new(520, Epic: 5), new(580, Coins: 1200),
            new(640, Common: 20, Epic: 4), new(700, Coins: 900, Gems: 30), new(755, Coins: 900, Legendary: 2),
        ],
        [
            new(800, Coins: 1000, Common: 24), new(890, Gems: 50), new(980, Epic: 7), new(1070, Coins: 2000),
            new(1160, Common: 30, Epic: 6), new(1240, Coins: 1500, Gems: 40), new(1320, Coins: 1500, Legendary: 3),
        ],
        [
            new(1400, Coins: 1600, Common: 32), new(1520, Gems: 75), new(1640, Epic: 10), new(1760, Coins: 3500),
            new(1880, Common: 40, Epic: 8), new(1980, Coins: 2500, Gems: 60), new(2100, Gems: 100, Legendary: 4),
        ],
    ];

    /// <summary>For the main scene.</summary>
    public static TrophyRoad NewUnlocker() => new() { trophyRoadSO = Trophies, pvpSceneName = SceneName.PvP };
}
