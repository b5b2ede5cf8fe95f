/*
 * Sets hazards against spawned robots and crates, then checks the damage, the timing and the
 * motion that follow. A test usually builds its piece with Place, puts a robot within reach,
 * starts the level where the piece needs it, and then measures. The measuring calls LossOver,
 * Highest and RunUntil also let simulated time pass, so their order and durations form the test's
 * timeline, and moving one shifts the phase of the hazard that the next one sees. Several tests
 * take their piece by name from s_pieces, whose builders make a new entity at each call.
 * AddSolidParts gives a robot more colliders where their number matters.
 */
using Sparkpit.Arenas;
using Sparkpit.Content.Robots;
using Sparkpit.Content.Stages;
using Sparkpit.Robots;

namespace Sparkpit.Game.Tests.Arenas;

public class HazardTests : FeatureTest
{
    /// <summary>
    /// One whole cycle lasts three seconds, which is why many tests below measure over three
    /// seconds or sample at fractions of it.
    /// </summary>
    private static readonly Timing s_quick = new(Rest: 1, Live: 1, Charge: 1);

    /// <summary>Each is placed so that it reaches a robot which stands at the origin. The damage is that of one hit.</summary>
    private static readonly Dictionary<string, (Func<Entity> Build, float Damage)> s_pieces = new()
    {
        ["saw"] = (() => Obstacles.Saw(length: 10, start: 0), 3),
        ["spikes"] = (() => Obstacles.Spikes(rest: 1), 10),
        ["bar"] = (() => Obstacles.Bar().At(2.8f, 0), 9),
        ["ram from the right"] = (() => Obstacles.Ram(length: 10, pause: 0.5f), 23),
        ["ram from the left"] = (() => Obstacles.Ram(length: 10, pause: 0.5f, start: 1), 23),
        ["flamer"] = (() => Obstacles.Flamer().At(-4, 0, yaw: 90), 9),
        ["mine"] = (() => Hazards.Mine().At(0, 1), 21),
        ["floor"] = (() => Hazards.ElectricFloor(6, 6, s_quick), 6),
        ["fence"] = (() => Beams.Fence(8), 7),
        ["barrier"] = (() => Beams.Barrier(8), 7),
        ["sweeping fence"] = (() => Beams.SweepingFence(6).At(0, 4), 7),
        ["sweeping barrier"] = (() => Beams.SweepingBarrier(6).At(0, 4), 7),
        ["tesla"] = (() => Turrets.Tesla(5, s_quick).At(0, 4), 8),
        ["tower"] = (() => Turrets.Tower((0, 15), [(0, 0)]), 36),
    };

    /// <summary>
    /// Only the names go to the theory. The test looks the builder up itself, so the entity is
    /// built while that test is running.
    /// </summary>
    public static TheoryData<string> Pieces => [.. s_pieces.Keys];

    /// <summary>
    /// Follows one encounter from the first hit to the escape, with the same limits for every
    /// piece.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pieces))]
    public void A_hazard_hurts_a_robot_by_its_damage_and_lets_it_get_away(string piece)
    {
        var (build, damage) = s_pieces[piece];
        var hazard = Place(build());
        var robot = SpawnTough();
        StartLevel();

        // Stops at the first loss of health, so the difference checked next is that of a single
        // hit, before a second can land.
        RunUntil(() => robot.Health < robot.MaxHealth, timeout: 5);
        Assert.Equal(damage, robot.MaxHealth - robot.Health, 0.01f);
        // Takes the robot's lowest point over a second: it may sink at most 0.4 below its ride
        // height, and must have come down to within 1 above it.
        Assert.InRange(Highest(() => RideY - BodyOf(robot).Position.Y, 1), -1, 0.4f);
        Assert.InRange(BodyOf(robot).Position.Length(), 0, 12);

        // The hit may have turned the robot round, so the sign of the throttle is chosen to drive
        // it away from the hazard, forwards or in reverse.
        var facesAway = Vector3.Dot(BodyOf(robot).Entity.Forward, BodyOf(robot).Position - hazard.Position) > 0;
        CarOf(robot).accelInput = facesAway ? 1 : -1;
        RunFor(2.5f);
        Assert.True(BodyOf(robot).Position.Length() > 10, $"still at {BodyOf(robot).Position}");
        Steer(robot, Vector3.Forward, throttle: 0);
        // With the throttle released, 3.5 seconds is longer than a full cycle of s_quick, so a
        // hazard that still held the robot as a target would show here.
        Assert.Equal(0, LossOver(robot, 3.5f));
    }

    /// <summary>
    /// The hits are those of one live phase. The flag says whether bots already avoid the piece
    /// while it charges: they do for the floor, and not for the tesla.
    /// </summary>
    [Theory]
    [InlineData("floor", true, 5)]
    [InlineData("tesla", false, 3)]
    public void An_electric_hazard_rests_then_warns_then_strikes_at_the_same_rate_every_cycle(
        string piece, bool barsCharge, int hits)
    {
        var (build, damage) = s_pieces[piece];
        var hazard = Place(build());
        var robot = SpawnTough();
        StartLevel();
        // Shifts every sample 0.3 seconds into the cycle, clear of the moments at which the phases
        // change.
        RunFor(0.3f);

        // The four measurements last 1 + 0.6 + 0.6 + 0.8 = 3 seconds, one cycle, so each pass
        // starts at the same phase and a drift in the rate would add up over the three passes.
        for (var cycle = 0; cycle < 3; cycle++)
        {
            // The tuple is evaluated from left to right, so BotsAvoid is asked before LossOver
            // lets the time pass.
            Assert.Equal((false, 0), (BotsAvoid(hazard), LossOver(robot, 1)));
            Assert.Equal((barsCharge, 0), (BotsAvoid(hazard), LossOver(robot, 0.6f)));
            var loss = LossOver(robot, 0.6f);
            Assert.True(BotsAvoid(hazard));
            // The live phase spans this measurement and the one before, so both are added. One hit
            // may be missing at the edge: the floor's five hits of 6 give 24 to 30.
            Assert.InRange(loss + LossOver(robot, 0.8f), (hits - 1) * damage, hits * damage);
        }
    }

    /// <summary>
    /// The beams burn from the start here, so the second of burning comes first and the second of
    /// rest after it.
    /// </summary>
    [Theory]
    [InlineData("fence")]
    [InlineData("barrier")]
    public void Timed_beams_burn_once_an_interval_however_many_cross_the_robot_and_not_while_off(string kind)
    {
        var timing = new Timing(Rest: 1, Live: 1);
        var beams = Place(kind == "fence" ? Beams.Fence(8, timing) : Beams.Barrier(8, timing));
        var robot = SpawnTough();
        // Three more colliders stand in the beams. If each were burnt on its own, the loss would
        // be a multiple of the 35 expected below.
        AddSolidParts(robot, 3);

        // Five burns of 7 fall in the live second. The extra 0.1 carries the clock into the rest,
        // where the next 0.8 seconds must cost nothing.
        Assert.Equal(5 * 7, LossOver(robot, 1.1f), 1f);
        Assert.Equal((false, 0), (BotsAvoid(beams), LossOver(robot, 0.8f)));
        Assert.True(LossOver(robot, 0.4f) > 0 && BotsAvoid(beams));
    }

    /// <summary>
    /// At a tenth of a degree a second the beam hardly turns, so only the bollard between it and
    /// the robot decides whether it reaches.
    /// </summary>
    [Fact]
    public void A_bollard_shortens_a_sweeping_beam_until_it_is_gone()
    {
        Place(Beams.SweepingFence(10, degreesPerSecond: 0.1f), x: -7);
        var bollard = Place(Breakables.Bollard(), x: -4);
        var robot = SpawnTough();

        Assert.Equal(0, LossOver(robot, 1));
        // The robot stands aside while the bollard goes and two steps pass, then returns to a beam
        // that has had time to lengthen.
        Move(robot, 0, 5);
        bollard.DestroyNow();
        Step(2);
        Move(robot, 0, 0);
        Assert.True(LossOver(robot, 1) > 0);
    }

    /// <summary>
    /// The three pieces stand at z 0, 10 and 20 and the robot at 10, so it may lose health only in
    /// the turn of the second.
    /// </summary>
    [Theory]
    [InlineData("fences")]
    [InlineData("floors")]
    public void Groups_take_their_turns_and_start_over(string kind)
    {
        var groups = Enumerable.Range(0, 3)
            .Select(i => new[] { (kind == "fences" ? Beams.Fence(8) : Hazards.ElectricFloor(6, 6)).At(0, i * 10) }).ToArray();
        var pieces = Place(kind == "fences" ? Beams.FencesInTurn(2, groups) : Hazards.FloorsInTurn(2, groups)).Children;
        var robot = SpawnTough(z: 10);

        // Each pass takes 0.1 + 1.9 = 2 seconds, the length of a turn. The last 0 shows that the
        // first group follows the third.
        foreach (var turn in (int[])[0, 1, 2, 0])
        {
            RunFor(0.1f);
            Assert.Equal([pieces[turn]], pieces.Where(BotsAvoid));
            Assert.Equal(turn == 1, LossOver(robot, 1.9f) > 0);
        }
    }

    /// <summary>
    /// With one health left, the first hit of 6 or 7 kills, and with no explode force the wreck is
    /// not flung off the hazard.
    /// </summary>
    [Theory]
    [InlineData("floor")]
    [InlineData("barrier")]
    public void A_robot_that_electricity_kills_is_left_sparking_once(string piece)
    {
        var hazard = Place(s_pieces[piece].Build());
        var robot = Spawn();
        (robot.explodeForce, robot.Health) = (0, 1);

        RunFor(2.9f);

        Assert.True(robot.IsDead);
        // Sparks that come from a mesh and are still alive mark the wreck. There must be exactly
        // one such system, though the run goes on after the death.
        Assert.Single(hazard.GetAllInChildren<ParticleSystem>(), sparks => sparks.Source.Mesh is not null && sparks.Count > 0);
    }

    /// <summary>
    /// The robot stands at 4.5, so a wall at 2.5 lies between it and the coil, and one at 6.5 lies
    /// behind it.
    /// </summary>
    [Theory]
    [InlineData(2.5f, false)]
    [InlineData(6.5f, true)]
    public void The_coil_is_blocked_by_a_wall_before_its_target_but_not_by_one_behind(float wallZ, bool isStruck)
    {
        var coil = Place(Turrets.Tesla(8, s_quick)).Require<ObstacleTeslaTurret>();
        // The end point is put where a line towards it would give the wrong answer: 30 ahead,
        // beyond the rear wall, or on the start point, where the line has no length.
        coil._pointEnd.LocalPosition = isStruck ? Vector3.Forward * 30 : coil._pointStart.Position;
        Slab(new Vector3(0, 0, wallZ), new Vector3(10, 12, 0.3f), isWall: true);
        var robot = SpawnTough(z: 4.5f);

        // Three seconds would hold a whole cycle, so no loss here means that the coil waits for
        // the level to start.
        Assert.Equal(0, LossOver(robot, 3));
        StartLevel();
        Assert.Equal(isStruck, LossOver(robot, 3) > 0);
    }

    /// <summary>
    /// Rebuilding happens halfway through the charge, with the robot already in reach. The 1.5
    /// seconds after it run to the end of the live phase.
    /// </summary>
    [Theory]
    [InlineData("tesla")]
    [InlineData("vent")]
    public void A_rebuilt_robot_is_still_within_reach(string piece)
    {
        Place(piece == "vent" ? Hazards.Vent(s_quick) : s_pieces[piece].Build());
        var robot = SpawnTough();
        StartLevel();
        RunFor(1.5f);

        robot.BuildRobot(isInit: false);

        // The limit of 1 serves both pieces: units of height above the ride height for the vent,
        // points of health for the tesla.
        Assert.True(Highest(() => piece == "vent" ? BodyOf(robot).Position.Y - RideY : robot.MaxHealth - robot.Health, 1.5f) > 1);
    }

    [Theory]
    [InlineData("tesla")]
    [InlineData("vent")]
    public void A_part_that_vanishes_within_reach_does_not_keep_its_robot_there(string piece)
    {
        // The vent gets a short rest and a long blow, so it is blowing for nearly all of the time
        // measured after the robot has left.
        Place(piece == "vent" ? Hazards.Vent(s_quick with { Rest = 0.1f, Live = 5 }) : s_pieces[piece].Build());
        var robot = SpawnTough();
        AddSolidParts(robot, 1);
        StartLevel();
        RunFor(1);

        // The last child is the part added above. It is switched off while in reach, and only then
        // is the robot moved 30 away.
        BodyOf(robot).Entity.Children[^1].Active = false;
        Move(robot, 30, 0);
        // A second robot takes the place, so the hazard still has something to act on while the
        // first must stay still and unhurt.
        SpawnTough();

        Assert.InRange(Highest(() => BodyOf(robot).Velocity.Length(), 2.5f), 0, 1);
        Assert.Equal(robot.MaxHealth, robot.Health);
    }

    /// <summary>
    /// Covers the light and the heavy end: a bare robot, one with three more colliders, and one on
    /// the heaviest chassis that is not special.
    /// </summary>
    [Theory]
    [InlineData("bare")]
    [InlineData("armed")]
    [InlineData("heavy")]
    public void A_vent_tosses_a_robot_only_while_it_blows_and_never_out_of_sight(string build)
    {
        Place(Hazards.Vent(s_quick));
        var heaviest = Assets.All<KTChassisSO>().Where(chassis => !chassis.IsSpecial).MaxBy(chassis => chassis.Mass)!;
        var robot = SpawnTough(build == "heavy" ? heaviest.With() : null);
        AddSolidParts(robot, build == "armed" ? 3 : 0);

        // Ends just before the blow at two seconds. The next 1.2 seconds cover the whole blow, in
        // which the robot must rise by 1 to 9.
        Assert.InRange(Highest(Height, 1.95f), -0.1f, 0.1f);
        Assert.InRange(Highest(Height, 1.2f), 1, 9);
        Move(robot, 0, -10);
        // Three seconds are a full cycle, blow included, so a robot ten away must stay down
        // throughout.
        Assert.InRange(Highest(Height, 3), -0.1f, 0.2f);
        Assert.Equal(robot.MaxHealth, robot.Health);

        float Height() => BodyOf(robot).Position.Y - RideY;
    }

    /// <summary>
    /// The pool reaches 4.5 from the origin, so the robot at -8 must drive in. The sea lies 1.5
    /// lower, under the floor.
    /// </summary>
    [Theory]
    [InlineData("pool")]
    [InlineData("sea")]
    public void Lava_finishes_any_robot_and_spares_a_crate(string kind)
    {
        var robot = SpawnTough(z: -8);
        var crate = Place(Breakables.Crate(), z: 2).Require<ObstacleBreak>();
        var lava = Place(kind == "pool" ? Hazards.LavaPool(9, 9) : Hazards.Lava(60, 60));
        lava.LocalPosition += Vector3.Down * (kind == "pool" ? 0 : 1.5f);
        Assert.Equal(0, LossOver(robot, 0.5f));

        // Without the floor the robot drops into the sea. The pool keeps the floor, and the robot
        // drives over it.
        Floor.Enabled = kind == "pool";
        Drive(robot, Vector3.Forward, 1.5f);

        Assert.True(robot.IsDead);
        Assert.False(crate._objectBreak.Active);
    }

    /// <summary>
    /// A mine takes 21. From 1000 a robot keeps 979 and could bear another, but from 40 it keeps 19
    /// and could not, so it is not thrown.
    /// </summary>
    [Theory]
    [InlineData(1000, true)]
    [InlineData(40, false)]
    public void A_mine_goes_off_once_and_throws_only_a_robot_that_could_take_another(float health, bool isThrown)
    {
        var mine = Place(Hazards.Mine(), z: 1.5f).Require<TankMineTrap>();
        var (robot, other) = (Spawn(), Spawn(z: 3.2f));
        robot.MaxHealth = other.MaxHealth = health;

        var speed = Highest(() => Math.Max(BodyOf(robot).Velocity.Length(), BodyOf(other).Velocity.Length()), 2.5f);

        Assert.Equal(isThrown, speed > 8);
        // The loss is summed over both robots and must equal one mine's damage: of 80 in all, 59
        // are left.
        Assert.Equal(21, (2 * health) - robot.Health - other.Health, 0.01f);
        Assert.False(mine._tankMineMeshRender.Enabled || mine._warningEffect.Entity.Active);
    }

    [Fact]
    public void A_mine_whose_victim_is_gone_before_the_fuse_ends_still_explodes()
    {
        var mine = Place(Hazards.Mine()).Require<TankMineTrap>();
        var robot = Spawn();
        // The mine's collider goes off when the mine is triggered, so this waits for the fuse to
        // be lit while the robot still exists.
        RunUntil(() => !mine.Entity.Require<Collider>().Enabled);

        robot.Entity.DestroyNow();

        RunUntil(() => mine._explosionEffect.Count > 0, timeout: 0.3f);
    }

    /// <summary>
    /// The obstacle has a body of its own but no robot, and stands on the mine and on the tower's
    /// only target.
    /// </summary>
    [Fact]
    public void Shells_and_mines_explode_on_an_obstacle_that_belongs_to_no_robot()
    {
        var part = Place(new Entity("Obstacle")).Add(new KTObstaclePart());
        part.selfRigidbody = part.Entity.Add(new Body());
        part.Entity.Add(new BoxCollider { Center = Vector3.Up, Size = new(2) });
        var mine = Place(Hazards.Mine()).Require<TankMineTrap>();
        Place(Turrets.Tower((0, 15), [(0, 0)], shells: 1));

        RunUntil(() => Scenes.Find<ProjectileTurret>() is not null);
        // The shell must be gone within a second of appearing, which shows that it burst on the
        // obstacle.
        RunUntil(() => Scenes.Find<ProjectileTurret>() is null, timeout: 1);

        Assert.False(mine._tankMineMeshRender.Enabled);
    }

    /// <summary>
    /// Random fire is turned off so that the targets come in list order, and a crate on each shows
    /// when its shell lands.
    /// </summary>
    [Fact]
    public void The_tower_marks_each_target_before_it_shells_it()
    {
        var tower = Place(Turrets.Tower((0, 15), [(-6, 0), (6, 0)], shells: 1)).Require<TowerTurret>();
        tower._isFireRandom = false;
        var crates =
            tower._targetPoints.ConvertAll(point => Place(Breakables.Crate(), point.Position.X).Require<ObstacleBreak>());

        for (var target = 0; target < 2; target++)
        {
            RunFor(1.5f);
            var shown = tower._targetPoints.Where(point => point.Require<MeshRenderer>().Material.Color.A > 0.9f);
            Assert.Equal([tower._targetPoints[target]], shown);
            Assert.False(crates[target]._objectBreak.Active);
            // Returns as soon as the crate breaks, so the next target's 1.5 seconds are counted
            // from that moment.
            RunUntil(() => crates[target]._objectBreak.Active, timeout: 2);
        }
    }

    /// <summary>
    /// The sign matters as well as the size: -10 counts and -9.9 does not, while 30 the other way
    /// does not count either.
    /// </summary>
    [Theory]
    [InlineData(-9.9f, false)]
    [InlineData(-10, true)]
    [InlineData(30, false)]
    public void An_impact_counts_from_ten_metres_a_second_once_in_a_while_for_a_robot_and_always_for_a_crate(
        float speed, bool counts)
    {
        var gate = Entity.Spawn("Obstacle").Add(new ImpactCollideObstalcePart());
        Body[] struck = [BodyOf(Spawn()), BodyOf(Spawn(x: 5)), Place(Breakables.Crate(), x: 10).Require<Body>()];

        Assert.Equal([counts, counts, counts], struck.Select(Passes));
        // Asking has an effect: a hit that counted bars the same robot for a while. The second
        // robot passed above right after the first, so each has its own wait, and the crate has
        // none.
        Assert.Equal([false, false, counts], struck.Select(Passes));
        RunFor(0.55f);
        Assert.Equal(counts, Passes(struck[0]));

        bool Passes(Body body) =>
            gate.IsAbleToDealDamage(new Contact(Floor, Floor, body, default, default, Vector3.Right * speed), out _);
    }

    /// <summary>
    /// Stacks boxes of 0.3 on the body, with centres at 0.3, 0.6 and 0.9 for three. They take the
    /// robot's layer and a ConnectedPart; a count of 0 adds nothing.
    /// </summary>
    private static void AddSolidParts(KTRobot robot, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var part = BodyOf(robot).Entity.AddChild("Part", Vector3.Up * (0.3f * (i + 1)));
            part.Layer = robot.RobotLayer;
            part.Add(new BoxCollider { Size = new(0.3f) });
            part.Add(new ConnectedPart());
        }
    }
}
