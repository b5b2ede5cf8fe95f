/*
 * Lays out four stages under one look by adding spots to a plan, from which the stage later builds
 * its colliders and entities. Pair turns a spot half round the middle, Four adds the mirror
 * images, and Ring spaces spots evenly. Lifts and ferries are matched to the deck or pit beside
 * them only by their numbers, so these must change together.
 */
using static Sparkpit.Content.Stages.Spot;

namespace Sparkpit.Content.Stages;

/// <summary>The third arena: ice, moving floors and freezing water.</summary>
internal static class FrostDockStages
{
    public static StageLook Look { get; } = new FrostDockLook();

    public static StageDesign IceRink { get; } = new(Look, Outlines.Stadium(32, 42, corner: 11), plan => plan
        .Starts(Ring(2, 10))
        .RandomObstacles(arena: 3, Four(7.5f, 11, yaw: 90))
        .Put(() => Grounds.Ice(16, 6), Middle)
        .Put(() => Hazards.Vent(), Pair(10.5f, 3))
        .Put(() => Boosters.Hp(), (12.5f, -3.5f))
        .Put(() => Boosters.Atk(), (-12.5f, 3.5f)));

    /// <summary>
    /// The second deck is turned by 180, so its ramp runs towards -z. Each lift adjoins a sheer
    /// back: 6.45 less half of 5.8 is 3.55, just past the deck's edge at 3.5, and both heights are
    /// 1.2.
    /// </summary>
    public static StageDesign LoadingBay { get; } = new(Look, Outlines.Octagon(38, 38, cut: 5), plan => plan
        .Starts(Ring(2, 9))
        .RandomObstacles(arena: 3, [.. Pair(7.5f, 3, yaw: 90), .. Pair(-7, 12)])
        .Deck(6, 7, height: 1.2f, Sides.Front, Pair(16, 0))
        .Put(() => Platforms.Lift(5.8f, height: 1.2f), Pair(16, -6.45f))
        .Put(() => Boosters.Atk(), (16, 0))
        .Put(() => Boosters.Hp(), (-16, 0))
        .Put(() => Grounds.Ice(7, 6), Pair(7, 13))
        .Put(() => Breakables.Crate(arena: 3), Pair(-5, 3, yaw: 20)));

    /// <summary>
    /// The pits span x 14 to 24 and so reach the outline. A ferry's 6 and its travel of 8 add up to
    /// their length of 14.
    /// </summary>
    public static StageDesign FerryCrossing { get; } = new(Look, Outlines.Octagon(48, 50, cut: 10), plan => plan
        .Starts([.. Pair(0, -18), .. Four(14, 15)])
        .RandomObstacles(arena: 3, Four(6, 10, yaw: 90))
        .Pit(10, 14, Pair(19, 0))
        .Put(() => Platforms.Ferry(6, travel: 8), Pair(20.5f, 0, yaw: 90))
        .Put(() => Obstacles.Ram(length: 10), Middle)
        .Put(() => Grounds.Ice(6, 5), Pair(7, 20))
        .Put(() => Boosters.Hp(), Pair(20, 11.5f))
        .Put(() => Boosters.Speed(), Pair(-7, 21)));

    /// <summary>
    /// Turns of 90 and 30 make barricades and vents alternate every 60 degrees, so each barricade
    /// has a vent across the middle from it.
    /// </summary>
    public static StageDesign ContainerPark { get; } = new(Look, Outlines.Polygon(6, radius: 28, turn: 30), plan => plan
        .Starts(Ring(6, 19))
        .RandomObstacles(arena: 3, [.. Pair(19, 0, yaw: 90), .. Pair(9.5f, 16.5f, yaw: 30)])
        .Barricade(8, Ring(3, 10.5f, turn: 90))
        .Put(() => Hazards.Vent(), Ring(3, 11, turn: 30))
        .Put(() => Grounds.Ice(11, 11), Middle)
        .Put(() => Boosters.Atk(), Middle)
        .Put(() => Boosters.Hp(), Pair(-11, 19))
        .Put(() => Breakables.Barrel(arena: 3), Pair(24.5f, 1)));
}
