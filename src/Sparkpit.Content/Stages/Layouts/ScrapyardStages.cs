using static Sparkpit.Content.Stages.Spot;

namespace Sparkpit.Content.Stages;

/// <summary>The first arena: open floors, with things to smash and things to pick up.</summary>
internal static class ScrapyardStages
{
    public static StageLook Look { get; } = new ScrapyardLook();

    public static StageDesign TrainingYard { get; } = new(nameof(TrainingYard), Look, Outlines.Octagon(32, 38, cut: 6), plan => plan
        .Starts(Ring(2, 8)));

    public static StageDesign TyreRing { get; } = new(nameof(TyreRing), Look, Outlines.Octagon(32, 38, cut: 9), plan => plan
        .Starts(Ring(2, 9))
        .Obstacles(Four(8, 8, yaw: 45))
        .Pillar(1.5f, Pair(14.8f, 0)));

    public static StageDesign WreckersRow { get; } = new(nameof(WreckersRow), Look, Outlines.Stadium(32, 42, corner: 9), plan => plan
        .Starts(Ring(2, 9))
        .Obstacles([.. Pair(8, -8), .. Pair(6, 14)])
        .Barricade(8, Pair(9, 3, yaw: 90)));

    public static StageDesign JunkHill { get; } = new(nameof(JunkHill), Look, Outlines.Polygon(6, radius: 27), plan => plan
        .Starts(Ring(6, 18))
        .Obstacles([.. Pair(13, 0, yaw: 90), .. Pair(7.5f, 14)])
        .Deck(6, 6, height: 0.8f, Sides.All, Middle));

    public static StageDesign CrusherLanes { get; } = new(nameof(CrusherLanes), Look, Outlines.Octagon(46, 50, cut: 7), plan => plan
        .Starts([.. Pair(0, -18), .. Four(17, 11)])
        .Obstacles([.. Pair(0, 9), .. Pair(16, 0, yaw: 90)])
        .Barricade(8, Four(8, 9, yaw: 90)));

    public static StageDesign TheCompactor { get; } = new(nameof(TheCompactor), Look, Outlines.Polygon(4, radius: 28, blunting: 12), plan => plan
        .Starts(Ring(2, 10))
        .Obstacles(Four(8.5f, 7.5f, yaw: 45)));
}
