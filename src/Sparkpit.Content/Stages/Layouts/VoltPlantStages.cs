/*
 * Lays out the five fights of this arena, where beams, live floors and Tesla turrets are set among
 * the obstacles. Each design joins the shared look and an outline to a plan. Put repeats one
 * hazard at several spots, while Across takes a set that works in turns, whose parts carry their
 * own positions.
 */
using static Sparkpit.Content.Stages.Spot;

namespace Sparkpit.Content.Stages;

/// <summary>The fourth arena: beams, live floors and coils that switch on and off.</summary>
internal static class VoltPlantStages
{
    /// <summary>
    /// Shared by the beams of two stages, so a change here alters both. It stands above the designs
    /// because static initializers run in textual order.
    /// </summary>
    private static readonly Timing s_slowPulse = new(Rest: 3.5f, Live: 2.5f);

    public static StageLook Look { get; } = new VoltPlantLook();

    /// <summary>
    /// The hexagon's sides are 21 × 0.866 ≈ 18.2 from the centre, so the turrets at 17.2 stand 1 in
    /// front of the wall.
    /// </summary>
    public static StageDesign LiveWire { get; } = new(Look, Outlines.Polygon(6, radius: 21), plan => plan
        .Starts(Ring(2, 9))
        .RandomObstacles(arena: 4, [.. Pair(8, 9, yaw: 30), .. Pair(-8, 9, yaw: -30)])
        .Put(() => Hazards.ElectricFloor(5, 5), Pair(8, 0))
        .Put(() => Turrets.Tesla(), Pair(17.2f, 0))
        .Put(() => Boosters.Hp(), (0, 16.5f))
        .Put(() => Boosters.Atk(), (0, -16.5f)));

    /// <summary>
    /// The barricade at x = 14 fills 11 to 17, up to the side wall, and the beam at 7.5 spans 4.5
    /// to 10.5. The middle 9 of the floor stays open even while the beams are live.
    /// </summary>
    public static StageDesign Switchyard { get; } = new(Look, Outlines.Octagon(34, 42, cut: 5), plan => plan
        .Starts(Ring(2, 9))
        .RandomObstacles(arena: 4, Four(9, 13))
        .Barricade(6, Pair(14, 0))
        .Put(() => Beams.Barrier(6, s_slowPulse), Pair(7.5f, 0))
        .Put(() => Boosters.Hp(), (14, 4.5f))
        .Put(() => Boosters.Speed(), (-14, -4.5f))
        .Put(() => Breakables.Barrel(arena: 4), Pair(-14.5f, 4)));

    /// <summary>
    /// The cut corners follow x + z = 48 - 8 = 40, so turrets at 19.3 + 19.3 = 38.6 stand about 1
    /// inside them.
    /// </summary>
    public static StageDesign CircuitBoard { get; } = new(Look, Outlines.Octagon(48, 48, cut: 8), plan => plan
        .Starts([.. Pair(0, -18), .. Four(18, 7)])
        .RandomObstacles(arena: 4, [.. Pair(0, 10.5f), .. Pair(11.5f, 0, yaw: 90)])
        .Pillar(1.6f, Four(10, 14))
        .Across(() => Hazards.FloorsInTurn(4, LiveSquares(5), LiveSquares(-5)))
        .Put(() => Boosters.Hp(), Pair(21, 0))
        .Put(() => Boosters.Atk(), Pair(13, 19))
        .Put(() => Turrets.Tesla(), Pair(-19.3f, 19.3f)));

    /// <summary>
    /// The random obstacles are √(9² + 15.5²) ≈ 17.9 from the centre, practically on the starts'
    /// circle of 18, so only the angle keeps robots clear of them.
    /// </summary>
    public static StageDesign ReactorRing { get; } = new(Look, Outlines.Oval(50, 50, sides: 16), plan => plan
        .Starts(Ring(6, 18))
        .RandomObstacles(arena: 4, [.. Pair(9, 15.5f, yaw: 30), .. Pair(-9, 15.5f, yaw: -30)])
        .Put(() => Beams.SweepingFence(6), Middle)
        .Put(() => Breakables.Bollard(), Ring(3, 7.5f, turn: 30))
        .Across(() => Beams.FencesInTurn(4, [Beams.Fence(6).At(15, 0)], [Beams.Fence(6).At(-15, 0)]))
        .Put(() => Boosters.Hp(), Pair(21.5f, 0))
        .Put(() => Boosters.Atk(), Pair(11, 19.5f)));

    /// <summary>
    /// Obstacles, beams and turret are all given arena 3 here, while the other stages pass 4
    /// wherever they name an arena.
    /// </summary>
    public static StageDesign TheDynamo { get; } = new(Look, Outlines.Polygon(5, radius: 24, blunting: 5), plan => plan
        .Starts(Ring(2, 10))
        .Sunburst()
        .RandomObstacles(arena: 3, Four(8, 8, yaw: 45))
        .Put(() => Beams.SweepingBarrier(3.5f, timing: s_slowPulse, arena: 3), Pair(13.5f, 0))
        .Put(() => Boosters.Hp(), (-8, -16))
        .Put(() => Boosters.Atk(), (8, -16))
        .Put(() => Turrets.Tesla(arena: 3), (0, 20)));

    /// <summary>
    /// Squares 5 wide centred at x = ±5 cover 2.5 to 7.5, which leaves a lane 5 wide between the
    /// two sides.
    /// </summary>
    private static Entity[] LiveSquares(float x) => [.. Pair(x, 5).Select(at => Hazards.ElectricFloor(5, 5).At(at.X, at.Z))];
}
