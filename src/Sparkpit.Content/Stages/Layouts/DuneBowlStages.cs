/*
 * Describes four stages that share one look, each as an outline and a chain of calls that
 * furnishes its plan. The chain runs once, when the plan is first needed, while the functions
 * given to Put run for each spot whenever the stage's tree is built. The first start is the
 * player's, and a deck must be added before whatever stands on it.
 */
using static Sparkpit.Content.Stages.Spot;

namespace Sparkpit.Content.Stages;

/// <summary>The second arena: sand to wade through, pads to fly from, and mines.</summary>
internal static class DuneBowlStages
{
    /// <summary>
    /// Stays above the stages, as static initialisers run in textual order and a stage declared
    /// earlier would be given null.
    /// </summary>
    public static StageLook Look { get; } = new DuneBowlLook();

    public static StageDesign SunDial { get; } = new(Look, Outlines.Oval(38, 38), plan => plan
        .Starts(Ring(2, 10))
        .RandomObstacles(arena: 2, Four(8.5f, 9, yaw: 45))
        .Put(() => Platforms.Turntable(5.4f), Middle)
        .Put(() => Grounds.Sand(6, 9), Pair(12, 0))
        .Put(() => Boosters.Hp(), (16.5f, 0))
        .Put(() => Boosters.Atk(), (-16.5f, 0)));

    /// <summary>
    /// Each mine lies midway between two pillars, at z -4.5 and 4.5, whose radius of 1.3 leaves a
    /// gap of 6.4 m.
    /// </summary>
    public static StageDesign BrokenColonnade { get; } = new(Look, Outlines.Polygon(6, radius: 22, turn: 30), plan => plan
        .Starts(Ring(2, 9))
        .RandomObstacles(arena: 2, [.. Pair(14.5f, 0, yaw: 90), .. Pair(6.5f, 13)])
        .Pillar(1.3f, Four(7.5f, 4.5f))
        .Put(() => Hazards.Mine(), Pair(7.5f, 0))
        .Put(() => Pads.Boost(), Pair(-5.5f, 13, yaw: 165))
        .Put(() => Boosters.Speed(), (-11.5f, 10))
        .Put(() => Boosters.Hp(), (11.5f, -10)));

    public static StageDesign Hippodrome { get; } = new(Look, Outlines.Stadium(42, 52, corner: 16), plan => plan
        .Starts([.. Pair(0, -20), .. Four(14, 10)])
        .RandomObstacles(arena: 2, [.. Pair(8, 17, yaw: 40), .. Pair(-8, 17, yaw: -40)])
        .Barricade(6, Pair(0, 11, yaw: 90))
        .Put(() => Obstacles.Bar(), Middle)
        .Put(() => Pads.Boost(), Pair(8, -2))
        .Put(() => Grounds.Sand(7, 9), Pair(15.5f, 0))
        .Put(() => Hazards.Mine(), Pair(-5, 8))
        .Put(() => Boosters.Hp(), Pair(18.5f, 6)));

    /// <summary>
    /// Put looks up the height when it is called: (15.5, 0) falls on the first deck, x 11.5 to
    /// 18.5, and gets 1, while the mine at x 21.5 gets 0.
    /// </summary>
    public static StageDesign TwinTerraces { get; } = new(Look, Outlines.Octagon(50, 50, cut: 14), plan => plan
        .Starts([.. Pair(0, -19), .. Four(12, 15)])
        .RandomObstacles(arena: 2, [.. Pair(6, 8), .. Pair(-6, 8, yaw: 90)])
        .Deck(7, 8, height: 1, Sides.Ends, Pair(15, 0))
        .Put(() => Grounds.Sand(9, 8), Middle)
        .Put(() => Pads.Jump(), Pair(7.5f, 0, yaw: 90))
        .Put(() => Boosters.Atk(), (15.5f, 0))
        .Put(() => Boosters.Hp(), (-15.5f, 0))
        .Put(() => Hazards.Mine(), Pair(21.5f, 0))
        .Put(() => Boosters.Speed(), Pair(7, 22)));
}
