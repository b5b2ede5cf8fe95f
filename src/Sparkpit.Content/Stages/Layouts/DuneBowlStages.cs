using static Sparkpit.Content.Stages.Spot;

namespace Sparkpit.Content.Stages;

/// <summary>The second arena: sand to wade through, pads to fly from, and mines.</summary>
internal static class DuneBowlStages
{
    public static StageLook Look { get; } = new DuneBowlLook();

    public static StageDesign SunDial { get; } = new(nameof(SunDial), Look, Outlines.Oval(38, 38), plan => plan
        .Starts(Ring(2, 10))
        .Obstacles(Ring(4, 12.5f, turn: 45)));

    public static StageDesign BrokenColonnade { get; } = new(nameof(BrokenColonnade), Look, Outlines.Polygon(6, radius: 22, turn: 30), plan => plan
        .Starts(Ring(2, 9))
        .Obstacles([.. Pair(14.5f, 0, yaw: 90), .. Pair(5, 14)])
        .Pillar(1.3f, Four(7.5f, 5)));

    public static StageDesign Hippodrome { get; } = new(nameof(Hippodrome), Look, Outlines.Stadium(42, 52, corner: 16), plan => plan
        .Starts([.. Pair(0, -20), .. Four(14, 9)])
        .Obstacles([.. Pair(14, 0), .. Pair(8, 17, yaw: 40)])
        .Barricade(7, Pair(0, 9.5f, yaw: 90)));

    public static StageDesign TwinTerraces { get; } = new(nameof(TwinTerraces), Look, Outlines.Polygon(8, radius: 27, blunting: 2, turn: 22.5f), plan => plan
        .Starts([.. Pair(0, -19), .. Four(12, 15)])
        .Obstacles([.. Pair(4, 10), .. Pair(-6, 4, yaw: 90)])
        .Deck(7, 8, height: 1, Sides.Ends, Pair(15, 0)));
}
