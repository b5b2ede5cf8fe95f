using static Sparkpit.Content.Stages.Spot;

namespace Sparkpit.Content.Stages;

/// <summary>The third arena: ice, moving floors and freezing water.</summary>
internal static class FrostDockStages
{
    public static StageLook Look { get; } = new FrostDockLook();

    public static StageDesign IceRink { get; } = new(nameof(IceRink), Look, Outlines.Stadium(32, 42, corner: 11), plan => plan
        .Starts(Ring(2, 10))
        .Obstacles(Four(8, 11, yaw: 30)));

    public static StageDesign LoadingBay { get; } = new(nameof(LoadingBay), Look, Outlines.Octagon(38, 38, cut: 5), plan => plan
        .Starts(Ring(2, 9))
        .Obstacles([.. Pair(7, 3, yaw: 90), .. Pair(-7, 13)])
        .Deck(6, 7, height: 1.2f, Sides.Front, Pair(16, 0)));

    public static StageDesign FerryCrossing { get; } = new(nameof(FerryCrossing), Look, Outlines.Octagon(48, 50, cut: 10), plan => plan
        .Starts([.. Pair(0, -17), .. Four(14, 15)])
        .Obstacles(Four(6, 10))
        .Pit(12, 12, Pair(18, 0)));

    public static StageDesign ContainerPark { get; } = new(nameof(ContainerPark), Look, Outlines.Polygon(6, radius: 28, turn: 30), plan => plan
        .Starts(Ring(6, 19))
        .Obstacles([.. Pair(19, 0, yaw: 90), .. Pair(9, 17, yaw: 30)])
        .Barricade(8, Ring(3, 10, turn: 60))
        .Pillar(1.2f, Ring(3, 11)));
}
