using static Sparkpit.Content.Stages.Spot;

namespace Sparkpit.Content.Stages;

/// <summary>The fourth arena: beams, live floors and coils that switch on and off.</summary>
internal static class VoltPlantStages
{
    public static StageLook Look { get; } = new VoltPlantLook();

    public static StageDesign LiveWire { get; } = new(nameof(LiveWire), Look, Outlines.Polygon(6, radius: 21), plan => plan
        .Starts(Ring(2, 9))
        .Obstacles([.. Pair(11, 6, yaw: 90), .. Pair(-7, 11, yaw: -30)]));

    public static StageDesign Switchyard { get; } = new(nameof(Switchyard), Look, Outlines.Octagon(34, 42, cut: 5), plan => plan
        .Starts(Ring(2, 9))
        .Obstacles(Four(9, 13))
        .Barricade(4, Pair(15, 0)));

    public static StageDesign CircuitBoard { get; } = new(nameof(CircuitBoard), Look, Outlines.Octagon(48, 48, cut: 8), plan => plan
        .Starts([.. Pair(0, -18), .. Four(17, 8)])
        .Obstacles([.. Pair(0, 10), .. Pair(12, 0, yaw: 90)])
        .Pillar(1.6f, Four(10, 14)));

    public static StageDesign ReactorRing { get; } = new(nameof(ReactorRing), Look, Outlines.Oval(50, 50, sides: 16), plan => plan
        .Starts(Ring(6, 18))
        .Obstacles([.. Pair(17, 0, yaw: 90), .. Pair(9, 15.5f, yaw: 30)])
        .Deck(7, 7, height: 0.7f, Sides.All, Middle));

    public static StageDesign TheDynamo { get; } = new(nameof(TheDynamo), Look, Outlines.Polygon(5, radius: 24, blunting: 5), plan => plan
        .Starts(Ring(2, 10))
        .Obstacles(Four(9, 8, yaw: 45)));
}
