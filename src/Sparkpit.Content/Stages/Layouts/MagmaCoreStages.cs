/*
 * Describes five stages with one look, built round things that burn or shoot. A pit is cut out of
 * the floor's colliders and filled with the look's flood, whereas a pool is a feature put on floor
 * that stays whole. Pits are kept square to the stage whatever yaw their spots have. Towers are
 * added with Across, so their coordinates count from the middle of the floor and no twin is made
 * for them.
 */
using static Sparkpit.Content.Stages.Spot;

namespace Sparkpit.Content.Stages;

/// <summary>The last arena: lava to be pushed into, flames and shellfire.</summary>
internal static class MagmaCoreStages
{
    public static StageLook Look { get; } = new MagmaCoreLook();

    /// <summary>
    /// The pits start at x 13, and the flamers stand 1.2 m short of them with their backs to the
    /// lava, facing the middle.
    /// </summary>
    public static StageDesign Crucible { get; } = new(Look, Outlines.Octagon(38, 38, cut: 7), plan => plan
        .Starts(Ring(2, 9))
        .RandomObstacles(arena: 5, Four(7.5f, 11))
        .Pit(6, 14, Pair(16, 0))
        .Put(() => Obstacles.Flamer(), Pair(11.8f, 0, yaw: -90))
        .Put(() => Boosters.Hp(), (0, 16))
        .Put(() => Boosters.Atk(), (0, -16)));

    /// <summary>
    /// The pits span x 8 to 18, out to the outline, which leaves a bridge 16 m wide. The tower's
    /// four points all lie within its width.
    /// </summary>
    public static StageDesign CinderBridge { get; } = new(Look, Outlines.Stadium(36, 46, corner: 9), plan => plan
        .Starts(Ring(2, 10))
        .RandomObstacles(arena: 5, Four(9, 12))
        .Pit(10, 7, Pair(13, 0))
        .Across(() => Turrets.Tower((0, 21.6f), [(4, 2), (-4, -2), (-3, 5), (3, -5)]))
        .Put(() => Boosters.Hp(), (14.5f, 7.5f))
        .Put(() => Boosters.Speed(), (-14.5f, -7.5f)));

    /// <summary>
    /// The second tower is the first one turned half round by hand, (10, 2) becoming (-10, -2), so
    /// a change to one needs the same in the other.
    /// </summary>
    public static StageDesign Caldera { get; } = new(Look, Outlines.Oval(52, 52, sides: 12), plan => plan
        .Starts(Ring(6, 18))
        .RandomObstacles(arena: 5, [.. Pair(8.5f, 15, yaw: 30), .. Pair(-8.5f, 15, yaw: -30)])
        .Put(() => Hazards.LavaPool(9, 9), Middle)
        .Across(() => Turrets.Tower((23.8f, 0), [(10, 2), (6, 9), (6, -9)]))
        .Across(() => Turrets.Tower((-23.8f, 0), [(-10, -2), (-6, 9), (-6, -9)]))
        .Put(() => Boosters.Atk(), Pair(15, 0))
        .Put(() => Boosters.Hp(), Pair(11, 19.5f)));

    /// <summary>
    /// With a ramp of 5 m for each metre of height, the deck's foot reaches 3 + 3.5 = 6.5 m from
    /// the middle, short of the obstacles' clear space, which begins at 8.
    /// </summary>
    public static StageDesign Foundry { get; } = new(Look, Outlines.Octagon(48, 52, cut: 6), plan => plan
        .Starts([.. Pair(0, -20), .. Four(19, 5)])
        .RandomObstacles(arena: 5, [.. Pair(0, 12.5f, yaw: 90), .. Pair(11.5f, 0, yaw: 90)])
        .Pit(7, 7, Four(12, 14))
        .Deck(6, 6, height: 0.7f, Sides.All, Middle)
        .Put(() => Boosters.Atk(), Middle)
        .Put(() => Obstacles.Flamer(), Pair(23.2f, 14, yaw: -90))
        .Put(() => Boosters.Hp(), Pair(-12, 22)));

    /// <summary>The lava lies to the sides: behind the starts, the first shove would end the fight.</summary>
    public static StageDesign TheThrone { get; } = new(Look, Outlines.Octagon(42.5f, 42.5f, cut: 12), plan => plan
        .Starts(Ring(2, 9))
        .Sunburst()
        .RandomObstacles(arena: 4, Four(8.5f, 7, yaw: 45))
        .Pit(5, 28, Pair(18.8f, 0))
        .Put(() => Obstacles.Flamer(arena: 4), Pair(0, 20.4f, yaw: 180))
        .Put(() => Boosters.Hp(), (7, 16))
        .Put(() => Boosters.Atk(), (-7, -16)));
}
