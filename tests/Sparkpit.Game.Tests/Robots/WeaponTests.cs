using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Robots;
using Sparkpit.Robots;
using Xunit.Abstractions;

namespace Sparkpit.Game.Tests.Robots;

public sealed class WeaponTests(ITestOutputHelper output) : RobotTest
{
    private const float Plenty = 100_000;

    private readonly HashSet<string> _seen = [];

    /// <summary>Each weapon, and what it must be seen to do to its victim besides hurting it.</summary>
    public static TheoryData<string, string> Jobs => new()
    {
        { "Chainsaw", "" }, { "DiscSaw", "" }, { "MultiSaw", "" }, { "SawArm", "" }, { "Flamer", "" }, { "FlameHead", "" },
        { "Hammer", "" }, { "SwingBar", "" }, { "WreckingBall", "" }, { "Shield", "reported" },
        { "FlatSpinner", "knocked" }, { "Piston", "knocked" }, { "Drum", "thrown" }, { "Flipper", "thrown" },
        { "Claw", "held released" }, { "Tongs", "held released" }, { "Stunner", "stopped" }, { "Harpoon", "dragged" },
        { "Crossbow", "" }, { "Rockets", "" }, { "Laser", "" }, { "Coil", "" },
        { "BallMortar", "" }, { "ShellMortar", "" }, { "RocketMortar", "" },
    };

    public static TheoryData<string> Names => [.. Jobs.Select(row => (string)row[0])];

    [Fact]
    public void Every_weapon_of_the_catalogue_has_a_job_here()
    {
        var catalogue = FrontWeapons.All.Concat(UpperWeapons.All).Select(weapon => weapon.Name).Order();
        Assert.Equal(catalogue, Jobs.Select(row => (string)row[0]).Order());
    }

    [Theory]
    [MemberData(nameof(Jobs))]
    public void Each_weapon_does_its_job_to_a_real_robot_is_heard_and_never_hurts_its_owner(string name, string job)
    {
        const float Seconds = 24;
        var weapon = Weapon(name);
        var (owner, victim) = (Spawn(ChassisParts.Rookie.With(weapon)), Spawn(z: 12, yaw: 90));
        victim.MaxHealth = Plenty;
        GameEventHandler.AddActionEvent(CollisionEventCode.OnPartCollide, () => _seen.Add("reported"));
        RunFor(3);

        var (ear, eye) = (new Ear(), new Eye());
        for (var time = 0f; time < Seconds; time += FrameSeconds)
        {
            Hound(owner, victim, weapon, time);
            Step();
            Watch(victim);
            ear.Listen(time, victim.Health);
            eye.Look(time, victim.Health, BodyOf(victim).Position);
        }

        var hits = (Plenty - victim.Health) / Math.Max(1, weapon.GetAttack().value);
        output.WriteLine($"{name}: {hits / Seconds:0.00} times its attack a second; {string.Join(' ', _seen)}");
        Assert.True(victim.Health < Plenty || weapon.GetAttack().value == 0, "It did no damage.");
        Assert.Superset(job.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToHashSet(), _seen);
        Assert.True(ear.Unheard.Count == 0, $"Hits at {string.Join(", ", ear.Unheard.Select(t => $"{t:0.0}"))} s were silent.");
        Assert.True(eye.Unseen.Count == 0, $"Hits at {string.Join(", ", eye.Unseen.Select(t => $"{t:0.0}"))} s showed no flash.");
        Assert.Equal(1, owner.HealthPercentage);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_minute_of_ramming_and_a_wreck_leave_no_joint_apart_and_no_pose_broken(string name)
    {
        foreach (var side in (Vector3[])[Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back])
        {
            Slab(side * 12, new Vector3(30, 20, 30) - (Vector3.Abs(side) * 26), isWall: true);
        }

        var chassis = ChassisParts.Rookie.With(Weapon(name));
        KTRobot[] robots = [Spawn(chassis, z: -5), Spawn(chassis, z: 5, yaw: 180)];
        var joints = robots.SelectMany(robot => robot.Entity.GetAllInChildren<Joint>())
            .Where(joint => joint is WeldJoint or HingeJoint).ToList();
        var places = joints.ConvertAll(joint => joint.Entity.LocalPosition);
        Array.ForEach(robots, robot => robot.MaxHealth = Plenty);

        for (var time = 0f; time < 60; time += FrameSeconds)
        {
            Steer(robots[0], BodyOf(robots[1]).Position - BodyOf(robots[0]).Position, time % 4 < 3 ? 1 : -1);
            Steer(robots[1], Quaternion.Euler(0, 140 * (int)(time / 2), 0) * Vector3.Back);
            Step();
        }

        Assert.All(joints.Zip(places),
            pair => Assert.InRange(Vector3.Distance(pair.First.Entity.LocalPosition, pair.Second), 0, 0.3f));
        robots[0].Health = 0;
        RunFor(4);
        Assert.All(Scenes.FindAll<Body>(), body => Assert.True(float.IsFinite(body.Position.Length())));
        Assert.False(robots[1].ChassisInstance!.IsGripped);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void No_weapon_tips_or_drags_any_chassis_that_takes_it(string name)
    {
        var weapon = Weapon(name);
        var robots = ChassisParts.All.Where(chassis => chassis.AllPartSlots.Exists(slot => slot.PartType == weapon.PartType))
            .Select((chassis, i) => Spawn(chassis.With(weapon), x: (i * 28) - 130)).ToList();

        for (var frame = 0; frame < 6 * 60; frame++)
        {
            Step();
            Assert.All(robots, robot => Assert.True(BodyOf(robot).Entity.Up.Y > 0.95f, $"{robot.ChassisInstance} tipped."));
        }

        Assert.All(robots, robot => Assert.InRange(BodyOf(robot).Position.Z, -1.5f, 1.5f));
    }

    [Fact]
    public void A_robot_held_by_one_claw_is_only_hit_by_a_second_and_both_come_away_whole()
    {
        var chassis = ChassisParts.Rookie.With(UpperWeapons.Claw);
        KTRobot[] claws = [Spawn(chassis, z: -3.4f), Spawn(chassis, z: 3.4f, yaw: 180)];
        var victim = Spawn();
        victim.MaxHealth = Plenty;
        var mass = BodyOf(victim).Mass;

        for (var frame = 0; frame < 15 * 60; frame++)
        {
            Step();
            Watch(victim);
            Assert.Equal(victim.ChassisInstance!.IsGripped ? 1 : 0, claws.Count(robot => BodyOf(robot).Mass > mass));
        }

        Assert.Contains("released", _seen);
    }

    /// <summary>
    /// An arm that strikes down ends its stroke over the front weapon, and must still land on the lowest hull, side on,
    /// from the highest pad that it fits: the Hopper's and the Rhino's for the claw and the hammer, the Mako's for the saw arm.
    /// </summary>
    [Theory]
    [InlineData("Hopper", "Claw")]
    [InlineData("Rhino", "Claw")]
    [InlineData("Mako", "SawArm")]
    [InlineData("Hopper", "Hammer")]
    [InlineData("Rhino", "Hammer")]
    public void An_arm_from_a_high_pad_still_lands_on_the_lowest_hull(string chassis, string name)
    {
        var weapon = Weapon(name);
        var owner = Spawn(((KTChassisSO)typeof(ChassisParts).GetProperty(chassis)!.GetValue(null)!).With(weapon));
        var victim = Spawn(ChassisParts.Doorstop.With(FrontWeapons.DiscSaw), z: 12, yaw: 90);
        victim.MaxHealth = Plenty;
        RunFor(3);

        var twoHits = Plenty - (2 * weapon.GetAttack().value);
        for (var time = 0f; time < 20 && victim.Health > twoHits; time += FrameSeconds)
        {
            Hound(owner, victim, weapon, time);
            Step();
            Watch(victim);
        }

        Assert.True(victim.Health <= twoHits, $"{Plenty - victim.Health} damage in 20 s.");
        Assert.True(name != "Claw" || _seen.Contains("held"), "It never held the Doorstop.");
    }

    /// <summary>
    /// An arm's stroke ends where it would meet the robot's own front weapon, a little short of it, so that a tall one
    /// stops it on top, but never above level, from where it would reach no hull: where even level would take it through
    /// the front weapon, the arm is drawn longer, its hit box with it, as little as lets it come down to level ahead of
    /// that weapon. Beside a low front weapon or none it keeps the whole of its rigged stroke and length. In the fight it
    /// comes down that far and no further.
    /// </summary>
    [Theory]
    [InlineData("Scarab", "Hammer", "Drum", "on top")]
    [InlineData("Mako", "Claw", "Chainsaw", "on top")]
    [InlineData("Mako", "SawArm", "Flipper", "on top")]
    [InlineData("Rookie", "Hammer", "Drum", "past it")]
    [InlineData("Rookie", "SawArm", "DiscSaw", "past it")]
    [InlineData("Comet", "Claw", "Shield", "past it")]
    [InlineData("Rookie", "Hammer", "MultiSaw", "whole")]
    [InlineData("Rookie", "Claw", null, "whole")]
    public void An_arm_stops_on_a_tall_front_weapon_reaches_past_a_taller_one_and_keeps_its_whole_stroke_without_one(
        string chassis, string arm, string? front, string ends)
    {
        var robot = (KTChassisSO)typeof(ChassisParts).GetProperty(chassis)!.GetValue(null)!;
        KTPartSO[] parts = front is null ? [Weapon(arm)] : [Weapon(arm), Weapon(front)];
        var owner = Spawn(robot.With(parts));
        var alone = Spawn(robot.With(Weapon(arm)), x: 20);
        var (smasher, plain) = (ArmOf(owner), ArmOf(alone));
        var hinge = smasher.Entity.Get<HingeJoint>()!;
        var swing = WeaponModels.All.Single(model => model.Name == arm).Arms[0].Swing;
        var (rigged, level) = (swing.Struck - swing.Ready, -swing.Ready);

        var stop = hinge.Limits!.Value.Max;
        Assert.Equal(0, hinge.Limits.Value.Min);
        Assert.Equal(0, plain.Further);
        switch (ends)
        {
            case "on top":
                Assert.InRange(stop, level + 0.01f, rigged - ArmStop.Margin);
                Assert.Equal(0, smasher.Further);
                break;
            case "past it":
                Assert.InRange(stop, level, rigged);
                Assert.InRange(smasher.Further, 5, 120);
                break;
            default:
                Assert.Equal(rigged, stop);
                Assert.Equal(0, smasher.Further);
                break;
        }

        // What strikes, and for a claw where it seizes, went out as far as the arm was drawn longer.
        var outward = (HitBoxOf(smasher) - HitBoxOf(plain)) * 100;
        Assert.InRange(outward, smasher.Further - 0.5f, smasher.Further + 0.5f);
        if (smasher is GripperBehaviour claw)
        {
            Assert.InRange((claw.validBoxCollider.Center.Z - ((GripperBehaviour)plain).validBoxCollider.Center.Z) * 100,
                claw.Further - 0.5f, claw.Further + 0.5f);
        }

        var lowest = 0f;
        for (var time = 0f; time < 8; time += FrameSeconds)
        {
            Step();
            lowest = Math.Max(lowest, hinge.Angle);
        }

        output.WriteLine($"{arm} beside {front ?? "nothing"}: stops at {stop:0.0} of {rigged:0.0}, {smasher.Further} cm longer, came down to {lowest:0.0}");
        Assert.InRange(lowest, stop - 5, stop + 0.5f);

        static SmasherBehaviour ArmOf(KTRobot robot) =>
            robot.Entity.GetAllInChildren<SmasherBehaviour>().Single(smasher => smasher.Entity.Get<HingeJoint>() is not null);

        static float HitBoxOf(SmasherBehaviour arm) => arm.Entity.Get<BoxCollider>()!.Center.Length();
    }

    /// <summary>
    /// A swing bar keeps clear of its own robot's shell and wheels: on the Tusker, whose pad stands far ahead of its
    /// great rear wheels, the back of its swing ends short of the widest of them; on the Foreman, whose tall tracks stand
    /// under the maces all through the swing, the bar is drawn longer and swings over less; on a Rookie it keeps the whole
    /// of its swing and length.
    /// </summary>
    [Theory]
    [InlineData("Tusker", "shortened")]
    [InlineData("Foreman", "lengthened")]
    [InlineData("Rookie", "whole")]
    public void A_swing_bar_ends_its_swing_short_of_its_own_robots_wheels_or_reaches_out_past_them(string chassis, string fitted)
    {
        var robot = (KTChassisSO)(typeof(ChassisParts).GetProperty(chassis) ?? typeof(BossChassis).GetProperty(chassis))!
            .GetValue(null)!;

        // A boss keeps its own parts whatever it is given, so the bar goes straight into its slot.
        var built = robot.CloneChassisSO();
        foreach (var slot in built.AllPartSlots)
        {
            slot.PartVariableSO.value = slot.PartType switch
            {
                KTPartType.Upper => UpperWeapons.SwingBar,
                KTPartType.Wheels => WheelParts.Spiker,
                _ => null,
            };
        }

        var bar = Spawn(built).Entity.GetAllInChildren<SwingSpinnerBehaviour>().Single();
        var hinge = bar.Entity.Get<HingeJoint>()!;
        var swing = WeaponModels.SwingBar.Arms[0].Swing;
        var (low, high) = hinge.Limits!.Value;

        output.WriteLine($"{chassis}: swings over {high:0.0} of {swing.Struck - swing.Ready:0.0} degrees, {bar.Further} cm longer");
        Assert.Equal(0, low);
        Assert.Equal(fitted == "lengthened", bar.Further > 0);
        if (fitted == "whole")
        {
            Assert.Equal(swing.Struck - swing.Ready, high);
        }
        else
        {
            Assert.InRange(high, 10, swing.Struck - swing.Ready - 1);
        }
    }

    /// <summary>
    /// Stops worked out ahead, on a worker and on a copy that no scene holds, spare the robot built afterwards every search,
    /// and are the very stops and lengths that it finds by searching itself: the starter's hammer beside its chainsaw, a
    /// hammer drawn longer past a drum, a saw arm stopped on top of a flipper.
    /// </summary>
    [Theory]
    [InlineData("Rookie", "Hammer", "Chainsaw")]
    [InlineData("Rookie", "Hammer", "Drum")]
    [InlineData("Mako", "SawArm", "Flipper")]
    public void Arm_stops_worked_out_ahead_spare_the_build_its_searches_and_are_those_that_it_finds_itself(
        string chassis, string upper, string front)
    {
        var loadout = ((KTChassisSO)typeof(ChassisParts).GetProperty(chassis)!.GetValue(null)!).With(Weapon(upper), Weapon(front));

        ArmStop.Forget();
        var searched = FitOf(Spawn(loadout));
        ArmStop.Forget();
        var before = ArmStop.Searches;
        var fitting = KTRobot.FitArmsAhead(loadout, "Bot robot");
        Assert.True(SpinWait.SpinUntil(() => fitting.IsCompleted, TimeSpan.FromSeconds(60)), "The worker never finished.");
        Assert.Null(fitting.Exception);
        var ahead = ArmStop.Searches;
        var built = FitOf(Spawn(loadout, x: 20));

        Assert.True(ahead > before, "Nothing was searched for ahead.");
        Assert.Equal(ahead, ArmStop.Searches);
        Assert.NotEmpty(searched);
        Assert.Equal(searched, built);

        static List<string> FitOf(KTRobot robot) =>
        [
            .. robot.Entity.GetAllInChildren<SmasherBehaviour>().Where(arm => arm.Entity.Get<HingeJoint>() is not null)
                .Select(arm => $"{arm.Entity.Get<HingeJoint>()!.Limits} {arm.Further}"),
        ];
    }

    [Theory]
    [InlineData("Crossbow")]
    [InlineData("Rockets")]
    [InlineData("Laser")]
    public void A_weapon_switched_off_at_any_moment_hurts_again_afterwards(string name)
    {
        var (owner, victim) = (Spawn(ChassisParts.Rookie.With(Weapon(name))), Spawn(z: 5.5f, yaw: 90));
        for (var stun = 0; stun < 8; stun++)
        {
            RunFor(3.2f + (stun * 0.17f));
            owner.EnabledAllParts(false);
            RunFor(1.5f);
            owner.EnabledAllParts(true);
            (BodyOf(victim).Position, victim.MaxHealth) = (new Vector3(0, RideY, 5.5f), Plenty);
            RunUntil(() => victim.Health < Plenty, timeout: 8);
        }
    }

    [Fact]
    public void Swing_bars_side_by_side_each_sweep_one_mace_over_their_own_flank_and_one_in_the_middle_sweeps_two()
    {
        KTRobot[] robots =
        [
            Spawn(ChassisParts.Hauler.With(UpperWeapons.SwingBar, UpperWeapons.SwingBar)),
            Spawn(ChassisParts.Rookie.With(UpperWeapons.SwingBar), x: 20),
        ];
        var bars = robots.SelectMany(robot => robot.Entity.GetAllInChildren<SwingSpinnerBehaviour>()
            .Select(bar => (Body: BodyOf(robot).Entity, Bar: bar, Turned: new List<float>()))).ToList();
        Assert.Equal([1, 1, 2], bars.Select(bar => bar.Bar.ends.Count));
        var (left, right) = (bars[0].Body.InverseTransformPoint(bars[0].Bar.ends[0].Position),
            bars[1].Body.InverseTransformPoint(bars[1].Bar.ends[0].Position));
        Assert.InRange(Vector3.Distance(left with { X = -left.X }, right), 0, 0.01f);

        for (var frame = 0; frame < 6 * 60; frame++)
        {
            Step();
            foreach (var (body, bar, turned) in bars)
            {
                var pad = body.InverseTransformPoint(bar.Entity.Position).X;
                // Blows land across the bar, backwards at the middle of its swing.
                var blow = body.InverseTransformDirection(bar.Entity.Forward);
                turned.Add(MathF.Atan2(-blow.X, -blow.Z) * Maths.Rad2Deg);
                Assert.All(bar.ends, end => Assert.True(
                    Math.Abs(pad) < 0.1f || (body.InverseTransformPoint(end.Position).X - pad) * pad > 0,
                    $"The bar on the pad at x = {pad:0.00} reached across the middle."));
            }
        }

        Assert.All(bars, bar => Assert.InRange(bar.Turned.Max() - bar.Turned.Min(), 70, 85));
    }

    [Fact]
    public void A_grappling_hook_fires_on_a_tap_and_hangs_on_to_the_enemy_ahead()
    {
        var enemy = Spawn(z: 4);
        var head = Entity.Spawn("Hook");
        head.Position = BodyOf(enemy).Position with { Z = 0 };
        head.Add(new Body { UseGravity = false });
        head.Add(new SphereCollider { Radius = 0.3f });
        var hook = head.Add(
            new HeadHookRope { _hingeJoint = head.Add(new HingeJoint()), _layerMaskEnemy = 1 << GameLayers.FirstBot });
        var rope = head.AddChild(new Entity("Rope") { Active = false });
        head.Add(new HookRopeBehavior { _headHookRope = hook, _holderHookRope = head, _hookRope = [rope] });
        Step(3);

        Host.Input.PressPointer();
        RunFor(1.5f);

        Assert.Equal((true, BodyOf(enemy), 1), (rope.Active, hook._hingeJoint.ConnectedBody, enemy.HealthPercentage));
    }

    /// <summary>
    /// Hears whether each strike, the first hurt after a lull, makes a sound: one that starts about then, or a loop
    /// that is loud at that moment.
    /// </summary>
    private sealed class Ear
    {
        private const float Lull = 0.5f, Before = 0.5f, After = 0.25f;

        private readonly List<float> _starts = [], _strikes = [], _loudLoops = [];
        private HashSet<AudioClip> _playing = [];
        private float _health = float.NaN, _lastHurt = float.MinValue;

        public List<float> Unheard => _strikes.FindAll(strike =>
            !_starts.Exists(start => start > strike - Before && start < strike + After) && !_loudLoops.Contains(strike));

        public void Listen(float time, float health)
        {
            var playing = AudioOutput.Playing.ToHashSet();
            _starts.AddRange(playing.Except(_playing).Select(_ => time));
            _playing = playing;
            if (health < _health)
            {
                if (time - _lastHurt > Lull)
                {
                    _strikes.Add(time);
                    if (Scenes.FindAll<AudioSource>().Any(source => source is { Loop: true, Volume: > 0.1f, IsPlaying: true }))
                    {
                        _loudLoops.Add(time);
                    }
                }

                _lastHurt = time;
            }

            _health = health;
        }
    }

    /// <summary>
    /// Sees that every blow that hurts, after a lull, shows a hit that a player sees from the fight camera: a flash 2 m across
    /// or more, of a blow, a blast or a flame, that reaches the struck robot's middle within a moment of the damage. Sparks and
    /// arcs alone do not.
    /// </summary>
    private sealed class Eye
    {
        private const float Lull = 0.5f, Within = 0.25f, Across = 2, Near = 1.5f;

        private readonly List<float> _waiting = [];
        private float _health = float.NaN, _lastHurt = float.MinValue;

        public List<float> Unseen { get; } = [];

        public void Look(float time, float health, Vector3 victim)
        {
            if (health < _health)
            {
                if (time - _lastHurt > Lull)
                {
                    _waiting.Add(time);
                }

                _lastHurt = time;
            }

            _health = health;
            var flash = Scenes.FindAll<ParticleSystem>().Any(system => system.Count > 0
                && system.Size.Max * system.Entity.WorldScale.X >= Across
                && Vector3.Distance(system.Bounds.ClosestPoint(victim), victim) < Near);
            if (flash)
            {
                _waiting.Clear();
            }

            Unseen.AddRange(_waiting.Where(strike => time - strike > Within));
            _waiting.RemoveAll(strike => time - strike > Within);
        }
    }

    private static KTPartSO Weapon(string name) =>
        FrontWeapons.All.Concat(UpperWeapons.All).Single(weapon => weapon.Name == name);

    /// <summary>Closes in to the weapon's reach, and backs off now and then for a fresh run.</summary>
    private static void Hound(KTRobot hunter, KTRobot victim, KTPartSO weapon, float time)
    {
        var gap = (BodyOf(victim).Position - BodyOf(hunter).Position).Flat;
        var reach = weapon.GetModule<AttackRangeModule>()!.attackRange + 1.5f;
        Steer(hunter, gap, time % 4 > 3.5f ? -1 : gap.Length() > reach ? 0.7f : 0);
    }

    private void Watch(KTRobot victim)
    {
        var (body, isHeld) = (BodyOf(victim), victim.ChassisInstance!.IsGripped);
        Note("knocked", body.Velocity.Flat.Length() > 7);
        Note("thrown", body.Velocity.Y > 2.5f);
        Note("released", _seen.Contains("held") && !isHeld && CarOf(victim).Enabled);
        Note("held", isHeld);
        Note("stopped", !CarOf(victim).CanMove);
        Note("dragged", body.Velocity.Flat.Length() > 2
            && Scenes.Find<HarpoonBulletCollider>() is { State: HarpoonBulletState.Pulling });

        void Note(string what, bool happened) => _ = happened && _seen.Add(what);
    }
}
