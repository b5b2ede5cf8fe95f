using Sparkpit.Arenas;
using Sparkpit.Content.Matches;
using static Sparkpit.Content.Stages.DuneBowlStages;
using static Sparkpit.Content.Stages.FrostDockStages;
using static Sparkpit.Content.Stages.MagmaCoreStages;
using static Sparkpit.Content.Stages.ScrapyardStages;
using static Sparkpit.Content.Stages.VoltPlantStages;

namespace Sparkpit.Content.Stages;

/// <summary>Every stage of the game. Arenas and boss chapters are counted from 1.</summary>
public static class StageCatalogue
{
    private static readonly (StageDesign[] Duels, StageDesign[] Battles)[] s_arenas =
    [
        ([TyreRing, WreckersRow], [JunkHill, CrusherLanes]),
        ([SunDial, BrokenColonnade], [Hippodrome, TwinTerraces]),
        ([IceRink, LoadingBay], [FerryCrossing, ContainerPark]),
        ([LiveWire, Switchyard], [CircuitBoard, ReactorRing]),
        ([Crucible, CinderBridge], [Caldera, Foundry]),
    ];

    private static readonly StageDesign[] s_bosses = [TheCompactor, TheDynamo, TheThrone];

    public static Template<KTFightingStage> Tutorial => TrainingYard.Template;

    public static IReadOnlyList<Template<KTFightingStage>> All => Templates(Designs);

    public static IEnumerable<Sprite> Pictures => Designs.Select(design => design.Picture);

    private static IEnumerable<StageDesign> Designs =>
        [TrainingYard, .. s_arenas.SelectMany(arena => arena.Duels.Concat(arena.Battles)), .. s_bosses];

    /// <summary>
    /// What the next matches can be fought on, in the order that a new player meets them: the training yard, the stages of
    /// these arenas, and the bosses of the chapters that start in an arena up to the highest of them.
    /// </summary>
    internal static IEnumerable<StageDesign> DesignsOf(IReadOnlyCollection<int> arenas) =>
    [
        TrainingYard,
        .. arenas.Distinct().Order().SelectMany(arena => s_arenas[arena - 1].Duels.Concat(s_arenas[arena - 1].Battles)),
        .. s_bosses.Where((_, index) => BossEntry.ArenaOfChapter(index + 1) <= arenas.Max()),
    ];

    /// <summary>
    /// Lets go of every stage built but not due for these arenas (<see cref="DesignsOf"/>), such as the last arena's when
    /// the road has moved on: each holds about 2.4 MB of meshes and colliders, and would otherwise be kept for good.
    /// </summary>
    internal static void ReleaseAllBut(IReadOnlyCollection<int> arenas)
    {
        var due = DesignsOf(arenas).ToHashSet();
        foreach (var design in Designs.Where(design => !due.Contains(design)))
        {
            design.Release();
        }
    }

    /// <summary>These have two spawn points.</summary>
    public static IReadOnlyList<Template<KTFightingStage>> Duels(int arena) => Templates(s_arenas[arena - 1].Duels);

    /// <summary>These have six spawn points.</summary>
    public static IReadOnlyList<Template<KTFightingStage>> Battles(int arena) => Templates(s_arenas[arena - 1].Battles);

    /// <summary>The duels' stages with their pictures, which can be shown without building the stages.</summary>
    public static IReadOnlyList<(Template<KTFightingStage> Stage, Sprite Picture)> DuelsPictured(int arena) =>
        Pictured(s_arenas[arena - 1].Duels);

    /// <summary>The battles' stages with their pictures, which can be shown without building the stages.</summary>
    public static IReadOnlyList<(Template<KTFightingStage> Stage, Sprite Picture)> BattlesPictured(int arena) =>
        Pictured(s_arenas[arena - 1].Battles);

    public static Template<KTFightingStage> Boss(int chapter) => s_bosses[chapter - 1].Template;

    /// <summary>The pictures of an arena's stages, duels' first. Asking for them builds nothing.</summary>
    internal static IEnumerable<Sprite> PicturesOf(int arena) =>
        s_arenas[arena - 1].Duels.Concat(s_arenas[arena - 1].Battles).Select(design => design.Picture);

    /// <summary>The picture of an arena's first stage. Asking for it builds nothing.</summary>
    public static Sprite PictureOf(int arena) => s_arenas[arena - 1].Duels[0].Picture;

    private static IReadOnlyList<Template<KTFightingStage>> Templates(IEnumerable<StageDesign> designs) =>
        [.. designs.Select(design => design.Template)];

    private static IReadOnlyList<(Template<KTFightingStage>, Sprite)> Pictured(IEnumerable<StageDesign> designs) =>
        [.. designs.Select(design => (design.Template, design.Picture))];
}
