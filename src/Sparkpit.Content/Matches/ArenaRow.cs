using Sparkpit.AI;
using Sparkpit.Arenas;
using Sparkpit.Content.Art;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Packs;
using Sparkpit.Content.Stages;
using Sparkpit.PvP;

namespace Sparkpit.Content.Matches;

/// <summary>
/// An arena: its number from 1, the medals that open it, the coins for a win, and its usual opponent's driver and share of
/// the player's score. The share falls as drivers and stages grow more dangerous.
/// </summary>
public sealed record ArenaRow(
    int Number, Wording Name, int Medals, int Coins, DifficultyType Driver, float Ratio, uint Inside, uint Outside)
{
    private const int MedalsForAWin = 30, MedalsForALoss = 12;

    /// <summary>
    /// What saves know the arena by: its asset's name and, after "arena.", its guid. Keep it when the row is renamed, and
    /// give a new one only to a new arena.
    /// </summary>
    public required string Id { get; init; }

    public KTPvPArenaSO Define() => RowIds.Define<KTPvPArenaSO>("arena", Id, Name.English, arena =>
    {
        arena.m_guid = $"arena.{Id}";
        arena.m_Tournament = ArenaTable.Tournament;
        arena.m_ChosenModeVariable = ArenaTable.ChosenMode;
        arena.m_ModeConfigs = new() { [Mode.Normal] = new(60, 2), [Mode.Battle] = new(90, 6), [Mode.Boss] = new(60, 2) };
        arena.Stages =
        [
            Stages(arena, Mode.Normal, StageCatalogue.DuelsPictured(Number)),
            Stages(arena, Mode.Battle, StageCatalogue.BattlesPictured(Number)),
        ];
        (arena.InsideColor, arena.OutsideColor) = (Color.Hex(Inside), Color.Hex(Outside));
        (arena.PatternSprite, arena.PatternTintColor) = (ArenaPatterns.Of(Number), Color.White.WithAlpha(0.09f));
        arena.AddModule(new NameItemModule { m_DisplayName = Name.ToTerm() });
        arena.AddModule(new MonoImageItemModule { m_ThumbnailImage = StageCatalogue.PictureOf(Number), m_ThumbnailTintColor = arena.OutsideColor });
        arena.AddModule(new UnlockableItemModule
        {
            m_DefaultIsUnlocked = Medals == 0,
            m_UnlockRequirementTree = new Requirement_Currency { m_CurrencyType = CurrencyType.Medal, m_RequiredAmountOfCurrency = Medals },
        });
        FillStakes(arena);
        FillPools(arena);
        Opposition.Fill(arena, Driver, Ratio, isFirstArena: Number == 1);
    });

    private static StageContainer Stages(KTPvPArenaSO arena, Mode mode, IEnumerable<(Template<KTFightingStage>, Sprite)> stages) => new()
    {
        arenaSO = arena,
        mode = mode,
        scriptedStageList = [.. stages.Select(Entry)],
        randomStageList = [.. stages.Select(Entry)],
    };

    private static KTPvPStage Entry((Template<KTFightingStage> Stage, Sprite Picture) stage) =>
        new() { m_StagePrefab = stage.Stage, m_Thumbnail = stage.Picture };

    private void FillStakes(KTPvPArenaSO arena)
    {
        arena.m_RewardItems =
        [
            new CurrencyRewardModule { CurrencyType = CurrencyType.Standard, amount = Coins },
            new CurrencyRewardModule { CurrencyType = CurrencyType.Medal, amount = MedalsForAWin },
            new RandomGachaPackRewardModule { m_GachaPackCollection = PackCollections.OfArena(Number, ArenaTable.Chosen) },
        ];
        arena.m_Punishments = [new CurrencyPunishmentModule { m_CurrencyType = CurrencyType.Medal, m_Amount = MedalsForALoss }];
        arena.ScriptedGachaBoxes = ScriptedPacks.OfArena(Number);
    }

    private void FillPools(KTPvPArenaSO arena)
    {
        arena.ChassisParts = FoundSoFar(ChassisParts.All);
        arena.UpperParts = FoundSoFar(UpperWeapons.All);
        arena.FrontParts = FoundSoFar(FrontWeapons.All);
        arena.WheelParts = FoundSoFar(WheelParts.All);
        arena.SpecialBots = [.. BossChassis.All];
    }

    private List<T> FoundSoFar<T>(IEnumerable<T> parts)
        where T : KTPartSO => [.. parts.Where(part => part.foundInArena <= Number)];
}
