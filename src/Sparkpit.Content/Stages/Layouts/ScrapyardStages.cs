/*
 * Lays out the six fights of this arena, each a StageDesign made of the look, an outline and a
 * plan that sets starts, obstacles and pickups. The designs are static and share one look.
 * Positions are x and z from the arena's centre, and things go into Put as factories, so that one
 * call can make a separate object for each of its spots.
 */
using static Sparkpit.Content.Stages.Spot;

namespace Sparkpit.Content.Stages;

/// <summary>The first arena: open floors, with things to smash and things to pick up.</summary>
internal static class ScrapyardStages
{
    /// <summary>
    /// Must stay above the designs: static initializers run in textual order, so a design placed
    /// before it would be given a null look.
    /// </summary>
    public static StageLook Look { get; } = new ScrapyardLook();

    /// <summary>
    /// The first fight's: its robots start far enough apart for a newcomer to read the hint on steering before the sparring
    /// bot, which makes straight for them, arrives.
    /// </summary>
    public static StageDesign TrainingYard { get; } = new(Look, Outlines.Octagon(32, 36, cut: 6), plan => plan
        .Starts(Ring(2, 12))
        .Put(() => Breakables.Crate(), [.. Pair(7, 5, yaw: 20), .. Pair(9, 6.5f, yaw: 50)])
        .Put(() => Breakables.Barrel(), Pair(-8, 9)));

    /// <summary>
    /// The floor is 32 wide, so its side walls lie at x = ±16. Pillars placed at 16 are centred on
    /// the wall line, and only their inner halves, 1.8 deep, narrow the floor.
    /// </summary>
    public static StageDesign TyreRing { get; } = new(Look, Outlines.Octagon(32, 38, cut: 9), plan => plan
        .Starts(Ring(2, 9))
        .RandomObstacles(arena: 1, Four(8, 8, yaw: 45))
        .Pillar(1.8f, Pair(16, 0))
        .Put(() => Boosters.Atk(), (-9, 0))
        .Put(() => Boosters.Hp(), (9, 0))
        .Put(() => Breakables.Crate(), Pair(5.5f, 2, yaw: 25))
        .Put(() => Breakables.Barrel(), Pair(-4.5f, 16)));

    /// <summary>
    /// Yaw 90 turns the barricades to run along z: the one at (9, 3) reaches from z = -1 to 7.
    /// </summary>
    public static StageDesign WreckersRow { get; } = new(Look, Outlines.Stadium(32, 42, corner: 9), plan => plan
        .Starts(Ring(2, 9))
        .RandomObstacles(arena: 1, [.. Pair(7.5f, -12, yaw: -30), .. Pair(7, 13, yaw: 30)])
        .Barricade(8, Pair(9, 3, yaw: 90))
        .Put(() => Grounds.Mud(7, 5), Pair(-9, 5))
        .Put(() => Boosters.Speed(), (13, 3))
        .Put(() => Boosters.Hp(), (-13, -3))
        .Put(() => Breakables.Barrel(), Pair(-4.5f, -1)));

    /// <summary>
    /// A hexagon of radius 27 comes as near as 27 × 0.866 ≈ 23.4 to its centre, which leaves room
    /// behind the starts at 18 and the crates at about 20.6.
    /// </summary>
    public static StageDesign JunkHill { get; } = new(Look, Outlines.Polygon(6, radius: 27), plan => plan
        .Starts(Ring(6, 18))
        .RandomObstacles(arena: 1, [.. Pair(7, 12.5f, yaw: 30), .. Pair(-7, 12.5f, yaw: -30)])
        .Deck(6, 6, height: 0.8f, Sides.All, Middle)
        .Put(() => Boosters.Atk(), Middle)
        .Put(() => Grounds.Mud(7, 9), Pair(13, 0))
        .Put(() => Boosters.Hp(), Pair(20, 0))
        .Put(() => Breakables.Crate(), Four(10, 18, yaw: 15)));

    /// <summary>
    /// The two lists of starts add up to six places, two on the z axis and four towards the sides.
    /// </summary>
    public static StageDesign CrusherLanes { get; } = new(Look, Outlines.Octagon(46, 50, cut: 7), plan => plan
        .Starts([.. Pair(0, -18), .. Four(17, 11)])
        .RandomObstacles(arena: 1, [.. Pair(0, 9, yaw: 90), .. Pair(14, 0)])
        .Barricade(8, Four(8, 9, yaw: 90))
        .Put(() => Obstacles.Spikes(), Middle)
        .Put(() => Obstacles.Saw(), Pair(9, 18.5f))
        .Put(() => Breakables.Wall(), Pair(-8, 16, yaw: 90))
        .Put(() => Boosters.Hp(), Pair(20.5f, 0))
        .Put(() => Boosters.Atk(), Pair(-12, 21)));

    public static StageDesign TheCompactor { get; } = new(Look, Outlines.Polygon(4, radius: 28, blunting: 12), plan => plan
        .Starts(Ring(2, 10))
        .Sunburst()
        .RandomObstacles(arena: 1, Four(8.5f, 7.5f, yaw: 45))
        .Put(() => Boosters.Hp(), (-15, 0))
        .Put(() => Boosters.Atk(), (15, 0))
        .Put(() => Breakables.Crate(), Four(5, 16, yaw: 30)));
}
