using static Sparkpit.Content.Stages.Spot;

namespace Sparkpit.Content.Stages;

/// <summary>The last arena: lava to be pushed into, flames and shellfire.</summary>
internal static class MagmaCoreStages
{
    public static StageLook Look { get; } = new MagmaCoreLook();

    public static StageDesign Crucible { get; } = new(nameof(Crucible), Look, Outlines.Octagon(38, 38, cut: 7), plan => plan
        .Starts(Ring(2, 9))
        .Obstacles(Four(7.5f, 11))
        .Pit(6, 14, Pair(16, 0)));

    public static StageDesign CinderBridge { get; } = new(nameof(CinderBridge), Look, Outlines.Stadium(36, 46, corner: 9), plan => plan
        .Starts(Ring(2, 10))
        .Obstacles(Four(9, 13))
        .Pit(10, 7, Pair(13, 0)));

    public static StageDesign Caldera { get; } = new(nameof(Caldera), Look, Outlines.Oval(52, 52, sides: 12), plan => plan
        .Starts(Ring(6, 18))
        .Obstacles([.. Pair(16, 0, yaw: 90), .. Pair(8.5f, 15, yaw: 30)])
        .Pit(7, 7, Middle));

    public static StageDesign Foundry { get; } = new(nameof(Foundry), Look, Outlines.Octagon(48, 52, cut: 6), plan => plan
        .Starts([.. Pair(0, -19), .. Four(18, 6)])
        .Obstacles([.. Pair(0, 10), .. Pair(10, 0, yaw: 90)])
        .Pit(7, 7, Four(11, 14)));

    public static StageDesign TheThrone { get; } = new(nameof(TheThrone), Look, Outlines.Polygon(8, radius: 23, blunting: 2), plan => plan
        .Starts(Ring(2, 10))
        .Obstacles(Four(8.5f, 7, yaw: 45))
        .Pit(20, 6, Pair(0, 20)));
}
