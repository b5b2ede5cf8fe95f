using Sparkpit.PvP;
using static GachaSystem.Core.GachaPackType;

namespace Sparkpit.Content.Packs;

/// <summary>Which grade of pack a win in each arena gives.</summary>
public static class PackCollections
{
    /// <summary>Arenas are counted from 1. Each keeps a position of its own in the rows.</summary>
    public static KTGachaPacksCollection OfArena(int arena, PvPArenaVariable chosenArena) =>
        Assets.Define<KTGachaPacksCollection>($"Arena {arena}", collection =>
        {
            collection.packRngInfos = PackGrade.All
                .Select(grade => new PackRngInfo { pack = RolledPacks.Of(grade, arena), probability = grade.Chance })
                .ToList();
            collection.randomPackStrategySO = Strategy(arena, chosenArena);
        });

    private static RandomPackWithConditionStrategySO Strategy(int arena, PvPArenaVariable chosenArena) =>
        Assets.Define<RandomPackWithConditionStrategySO>($"Arena {arena}", strategy =>
        {
            // Row 0 goes by the wins in the arena; the others follow a lucky draw, so that luck does not come in runs.
            GachaPackType[] firstWins = [Classic, Classic, Classic, Classic, Classic, Classic, Classic, Great, Great, Great];
            strategy.m_GachaPackTypeArr2D = [firstWins, [Classic], [Classic, Classic]];
            strategy.m_CurrentChosenArena = chosenArena;

            // Starting past row 0, which the wins have walked already.
            strategy.m_EncodingNumberVariable = Assets.Define<PPrefIntVariable>($"Pack position {arena}", position =>
                (position.m_Key, position.m_InitialValue) = ($"PackPosition_{arena}", firstWins.Length));
        });
}
