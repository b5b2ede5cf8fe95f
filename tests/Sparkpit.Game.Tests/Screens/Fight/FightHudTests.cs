using Sparkpit.Arenas;
using Sparkpit.Content.Catalogue;
using Sparkpit.Pilot;
using Sparkpit.PvP;
using Sparkpit.Robots;
using Sparkpit.Screens;

namespace Sparkpit.Game.Tests.Screens;

public sealed class FightHudTests : FightTest
{
    [Fact]
    public void The_countdown_starts_the_level_once_after_two_seconds()
    {
        Run.StartMatchAtOnce(Mode.Normal);
        var heard = new BusRecorder(KTLevelEventCode.OnLevelStart, KTPvPEventCode.OnSwitchFromReadyCamToFightCam);
        Run.Wait(1.9f);
        Assert.Contains("ReadyCam", Assert.Single(heard.Take()));
        Run.Wait(0.2f);
        Assert.Contains("OnLevelStart", Assert.Single(heard.Take()));
        Assert.Equal("60", The<KTMatchCountdownText>().countdownText.Text);
        Assert.Equal("Chase", The<CameraBrain>().Live!.Entity.Name);
    }

    /// <summary>
    /// Through the whole of the countdown, over a few rounds on the stages that they are drawn on, its words cover neither
    /// the foe, all of whose meshes are boxed together here, nor its name, which stays in view.
    /// </summary>
    [Theory]
    [InlineData(405, 720)]
    [InlineData(1080, 1920)]
    public void The_countdown_keeps_clear_of_the_foe_and_its_name(int width, int height)
    {
        Run.Host.DisplaySize = new Vector2(width, height);
        for (var round = 0; round < 3; round++)
        {
            Run.StartMatchAtOnce(Mode.Normal);
            Run.WaitUntil(() => Scenes.Find<ReadyMatchCountdown>() is not null);
            var words = The<ReadyMatchCountdown>().readyTMP;
            var shown = 0;
            while (words.Entity.ActiveInScene)
            {
                Run.Step();
                var camera = Camera.Main!;
                if (DrawnArea.OnScreen(words.Entity, null) is not { } area || Matches.Foes.FirstOrDefault() is not { } foe)
                {
                    continue;
                }

                shown++;
                var stage = Scenes.Find<KTFightingStage>()?.Entity.Name;
                Assert.False(words.Entity.Get<WorldLabel>()!.IsHidden, $"{words.Text} is hidden on {stage}.");
                var tag = Scenes.FindAll<HealthBar>().Single(bar => bar.Competitor == foe);
                Assert.False(tag.Entity.Get<WorldLabel>()!.IsHidden, $"The foe's name is hidden on {stage}: {words.Text}.");
                Assert.True(
                    DrawnArea.OnScreen(tag.Entity, camera) is not { } name || !name.Overlaps(area),
                    $"{words.Text} {area} covers the foe's name on {stage}.");
                var box = MeshRenderer.BoundsOf(foe.Entity);
                var corners = Enumerable.Range(0, 8).Select(corner => camera.WorldToScreen(new Vector3(
                    (corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                    (corner & 4) == 0 ? box.Min.Z : box.Max.Z))).ToList();
                var drawn = Rect.FromMinMax(corners.Select(point => point.XY).Aggregate(Vector2.Min), corners.Select(point => point.XY).Aggregate(Vector2.Max));
                Assert.True(
                    corners.Exists(point => point.Z <= 0) || !drawn.Overlaps(area),
                    $"{words.Text} {area} covers the foe {drawn} on {stage}.");
            }

            Assert.InRange(shown, 90, 130);
        }
    }

    [Fact]
    public void Bars_and_arrows_follow_rebuilt_robots_and_go_with_dead_ones()
    {
        BeginFight(Mode.Battle);
        Foe.Health = 0;
        Run.Wait(2.5f);
        Matches.Foes.Where(foe => !foe.IsDead).Prepend(Player).ToList().ForEach(robot => robot.BuildRobot(isInit: false));
        Player.Health = Player.MaxHealth / 4;
        Run.Strike(Key.W, 0.8f);

        var bars = Scenes.FindAll<HealthBar>();
        Assert.Equal(5, bars.Count);
        Assert.Equal(0.25f, bars.Single(bar => bar.Competitor == Player).filler.FillAmount, 0.05f);
        Assert.All(bars.Where(bar => bar.group.Alpha > 0), bar =>
        {
            var (foot, half) = (bar.Entity.Position.XY, bar.Entity.Rect.Size.X * Canvas.Scale / 2);
            Assert.InRange(foot.X, half, Display.Size.X - half);
            Assert.InRange(foot.Y, 0, Display.Size.Y - (bar.Entity.Rect.Size.Y * Canvas.Scale));
        });
        var arrows = Scenes.FindAll<ArrowIndicator>().FindAll(arrow => arrow.arrow.Enabled);
        Assert.Equal(4, arrows.Count);
        Assert.All(arrows, arrow => Assert.InRange((arrow.Entity.Position - Player.GetTargetPoint()).Flat.Length(), 0, 0.5f));
        Assert.Equal(("5", "1"), (The<KTPvPAliveDeadStateUI>().aliveTxt.Text, The<KTPvPAliveDeadStateUI>().deadTxt.Text));
    }

    [Fact]
    public void Labels_over_robots_in_a_clinch_stand_clear_of_one_another()
    {
        Clinch();
        var camera = Camera.Main;
        var shown = Scenes.FindAll<WorldLabel>().Where(label => DrawnArea.OnScreen(label.Entity, camera) is { Width: > 0 }).ToList();
        var areas = shown.Select(label => DrawnArea.OnScreen(label.Entity, camera)!.Value).ToList();

        // The kill's banner is up, and of the 6 names and 8 numbers, those that find no room near their robots hide: never
        // the player's own name, nor that of the foe nearest to it.
        Assert.True(Scenes.FindAll<ShakeKillingSystemUI>().Exists(banner => banner.Entity.ActiveInScene));
        var names = shown.Select(label => label.Entity.Get<HealthBar>()?.Competitor).OfType<KTRobot>().ToList();
        var nearest = Matches.Foes.MinBy(foe => Vector3.Distance(foe.GetTargetPoint(), Player.GetTargetPoint()));
        Assert.Contains(Player, names);
        Assert.Contains(nearest, names);
        Assert.InRange(names.Count, 3, 6);
        Assert.InRange(shown.Count - names.Count, 2, 9);
        Assert.All(areas.SelectMany((a, i) => areas.Skip(i + 1).Select(b => (a, b))), pair => Assert.False(
            pair.a.Overlaps(pair.b), $"{pair.a} and {pair.b} overlap."));
    }

    /// <summary>
    /// Two robots side by side, a few metres apart, had their names end to end a gap apart, which read as one: names on one
    /// line keep the berth between them as well, or stand one over the other, and both show.
    /// </summary>
    [Theory]
    [InlineData(4.2f, 0f)]
    [InlineData(5.0f, 0f)]
    [InlineData(5.4f, 0f)]
    [InlineData(4.6f, 0.6f)]
    [InlineData(-5.0f, 0f)]
    public void Names_of_robots_side_by_side_are_not_end_to_end(float aside, float ahead)
    {
        BeginFight(Mode.Normal);
        var player = Player.ChassisInstance!.rb;
        var body = Foe.ChassisInstance!.rb;
        (body.Position, body.Rotation, body.Velocity) =
            (player.Position + (player.Entity.Right * aside) + (player.Entity.Forward * ahead), player.Rotation, Vector3.Zero);
        Run.Wait(0.5f);

        var camera = Camera.Main;
        var (mine, theirs) = (NameOf(Player), NameOf(Foe));
        var gap = Vector2.Max(Vector2.Max(mine.Min - theirs.Max, theirs.Min - mine.Max), Vector2.Zero) / Canvas.Scale;
        if (gap.Y == 0)
        {
            Assert.InRange(gap.X, WorldLabelLayout.KinBerth + 15, WorldLabelLayout.Reach);
        }

        Rect NameOf(KTRobot robot) =>
            DrawnArea.OnScreen(Scenes.FindAll<HealthBar>().Single(bar => bar.Competitor == robot).Entity, camera)!.Value;
    }

    [Fact]
    public void A_crowded_fight_lays_its_labels_out_without_allocating()
    {
        Clinch();
        Simulation.Paused = true;
        Run.Step(30);

        // Laid out by closures, these labels made about 2.8 KB a frame; the rest of the frame makes a few hundred bytes a second.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run.Step(60);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1500);
    }

    [Theory]
    [InlineData("Stick")]
    [InlineData("Surrender")]
    [InlineData("View")]
    public void A_name_over_a_robot_behind_a_control_moves_clear_of_it(string control)
    {
        BeginFight(Mode.Normal);
        var (camera, foe) = (Camera.Main!, Matches.Foes.Last());
        var ring = control == "Stick" ? The<PlayerController>().joystick.Ring
            : Scenes.Entities().OfType<UiEntity>().Single(entity => entity.Name == control && entity.ActiveInScene && entity.Get<Button>() is not null);
        var (body, tag) = (foe.ChassisInstance!.rb, Scenes.FindAll<HealthBar>().Single(bar => bar.Competitor == foe).offset);
        if (control == "Stick")
        {
            var ray = camera.ScreenRay(ring.WorldRect.Center);
            body.Position = ray.PointAt((body.Position.Y + tag.Y - ray.Origin.Y) / ray.Direction.Y) - tag;
        }
        else
        {
            // The top of the picture looks out over the walls, so the robot is held in the air, by a button a little below
            // the line to it, where the name that hangs under its point would lie on the button.
            var ray = camera.ScreenRay(ring.WorldRect.Center + new Vector2(0, 70));
            (body.IsKinematic, body.Position) = (true, ray.PointAt(20) - tag);
        }

        body.Velocity = Vector3.Zero;

        Run.Wait(0.2f);
        var bar = Scenes.FindAll<HealthBar>().Single(bar => bar.Competitor == foe);
        Assert.True(ring.ActiveInScene);
        Assert.True(DrawnArea.OnScreen(bar.Entity, camera) is { } area && !area.Overlaps(ring.WorldRect));
    }

    /// <summary>
    /// A hit's flash is where the robot is struck, about its middle as the camera sees it. The number keeps off it, but its
    /// own way takes it no further than a robot's width or so (in pixels at the reference size), or it reads as nobody's;
    /// the layout may then move it clear of a name, within its reach.
    /// </summary>
    [Fact]
    public void A_damage_number_pops_up_beside_the_hit_and_rises_away_from_it()
    {
        const float Furthest = 160;
        BeginFight(Mode.Normal);
        var camera = Camera.Main!;
        GameEventHandler.Invoke(RobotStatusEventCode.OnRobotDamaged, Foe, 7f, 0f, null);
        var unmoved = 0;
        for (var frame = 0; frame < 30; frame++)
        {
            Run.Step();
            var hit = camera.WorldToScreen(Foe.ChassisInstance!.rb.Entity.Position).XY;
            var label = The<DamageTextManager>().Entity.GetInChildren<WorldLabel>()!;
            var number = DrawnArea.OnScreen(label.Entity, camera);
            Assert.True(number is { } area && !area.Contains(hit), $"The number {number} covers the hit at {hit}, frame {frame}.");
            if (label.Travel < 1)
            {
                unmoved++;
                var apart = Vector2.Distance(Vector2.Clamp(hit, number.Value.Min, number.Value.Max), hit) / Canvas.Scale;
                Assert.True(apart < Furthest, $"The number stands {apart:0} from the hit, frame {frame}.");
            }
        }

        Assert.InRange(unmoved, 15, 30);
    }

    /// <summary>
    /// The coins of a kill rise over the killer, here the player: they stand beside its robot, not on its middle, while they
    /// are of any size, and near enough to read as its own.
    /// </summary>
    [Fact]
    public void A_kills_coins_stand_beside_the_players_robot()
    {
        BeginFight(Mode.Battle);
        var (camera, canvas) = (Camera.Main!, The<KillingSystem>().worldCanvas);
        Sparring.CreditKill(Player);
        Run.WaitUntil(() => canvas.GetInChildren<Label>() is not null, timeout: 10);
        var seen = 0;
        while (canvas.GetInChildren<Label>() is { } coins)
        {
            var middle = camera.WorldToScreen(Player.GetTargetPoint()).XY;
            if (coins.Entity.LocalScale.X >= 0.5f && DrawnArea.OnScreen(coins.Entity, camera) is { } area)
            {
                seen++;
                Assert.False(area.Contains(middle), $"The coins {area} cover the robot's middle {middle}.");
                Assert.InRange((area.X - middle.X) / Canvas.Scale, 20, 200);
            }

            Run.Step();
        }

        Assert.True(seen > 30, $"The coins were seen in {seen} frames.");
    }

    /// <summary>
    /// Where the point that the foe's name hangs from lies: up the banner from its middle, in halves of the banner's height.
    /// Near its lower edge the name steps out of the way; from the middle it would have to go two tags and more, as far as
    /// a neighbour's name, and near its top the clock stands in the way, so there it hides under the banner until it goes.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-0.2f, true)]
    [InlineData(-1.2f, false)]
    [InlineData(0.9f, true)]
    public void A_name_under_a_kill_banner_steps_out_of_its_way_near_its_robot_or_hides_under_it(float up, bool hides)
    {
        // Kill banners show only in battles, and the first foe is the one killed.
        BeginFight(Mode.Battle);
        Sparring.CreditKill(Player);
        Run.Wait(0.6f);

        var (camera, foe) = (Camera.Main!, Matches.Foes.Last());
        var banner = Scenes.Entities().OfType<UiEntity>()
            .Single(entity => entity.Name == "FirstBlood" && entity.ActiveInScene && entity.Get<ShakeKillingSystemUI>() is not null);
        var (body, tag) = (foe.ChassisInstance!.rb, Scenes.FindAll<HealthBar>().Single(bar => bar.Competitor == foe).offset);

        // The top of the picture looks out over the walls, so the robot is held in the air, where the camera sees it there.
        body.IsKinematic = true;
        for (var frame = 0; frame < 30; frame++)
        {
            var ray = camera.ScreenRay(banner.WorldRect.Center + new Vector2(0, up * banner.WorldRect.Height / 2));
            (body.Position, body.Velocity) = (ray.PointAt(20) - tag, Vector3.Zero);
            if (frame % 10 == 0)
            {
                GameEventHandler.Invoke(RobotStatusEventCode.OnRobotDamaged, foe, 7f, 0f, null);
            }

            Run.Step();
        }

        var bar = Scenes.FindAll<HealthBar>().Single(bar => bar.Competitor == foe);
        var drawn = DrawnArea.OnScreen(bar.Entity, camera);
        Assert.True(banner.ActiveInScene);
        Assert.Equal(hides, drawn is null);
        if (drawn is { } area)
        {
            var place = camera.WorldToScreen(body.Position + tag).XY;
            Assert.False(area.Overlaps(banner.WorldRect), $"{area} covers the banner.");
            Assert.InRange(Vector2.Distance(bar.Entity.Position.XY, place), 1, WorldLabelLayout.Reach * Canvas.Scale);
        }

        // The robot's damage number, which rises over it, goes the same way.
        var numbers = The<DamageTextManager>().Entity.GetAllInChildren<WorldLabel>();
        Assert.NotEmpty(numbers);
        Assert.All(numbers, number => Assert.False(
            DrawnArea.OnScreen(number.Entity, camera) is { } area && area.Overlaps(banner.WorldRect), $"The number covers the banner."));
        Assert.All(numbers, number => Assert.InRange(number.Travel, 0, WorldLabelLayout.Reach * Canvas.Scale));
    }

    /// <summary>
    /// Foes held where their labels crowd, under a camera held still, and hit every 0.4 s, each number on its own: all five
    /// on one spot ahead of the player, the nearest last; or two on one spot beyond the screen's right edge, whose numbers
    /// rise further off it. In every frame, no two labels overlap, and none is drawn further than the reach from where it
    /// belongs: a name from the point over its robot, a number from its way up from the hit. The nearest foe's name keeps
    /// its own place.
    /// </summary>
    [Theory]
    [InlineData("pile-up ahead", 5)]
    [InlineData("off the right edge", 2)]
    public void Crowded_labels_stay_near_their_robots_or_hide(string where, int held)
    {
        BeginFight(Mode.Battle);
        var (camera, numbers) = (Camera.Main!, The<DamageTextManager>());
        var foes = Matches.Foes.Take(held).ToList();
        var bars = foes.ToDictionary(foe => foe, foe => Scenes.FindAll<HealthBar>().Single(bar => bar.Competitor == foe));
        var (reach, rise) = (WorldLabelLayout.Reach * Canvas.Scale, numbers.flyingUpOffset.XY * Canvas.Scale);
        var player = Player.ChassisInstance!.rb;
        (player.IsKinematic, player.Velocity, The<CameraBrain>().Enabled) = (true, Vector3.Zero, false);
        var edge = camera.ScreenRay(new Vector2(Display.Size.X + (4 * reach), Display.Size.Y / 2));
        var spot = where == "off the right edge"
            ? edge.PointAt((player.Position.Y - edge.Origin.Y) / edge.Direction.Y)
            : player.Position + (player.Entity.Forward * 4);
        var fewestNames = int.MaxValue;
        for (var frame = -10; frame < 48; frame++)
        {
            foreach (var (i, foe) in foes.Index())
            {
                var body = foe.ChassisInstance!.rb;
                (body.IsKinematic, body.Velocity) = (true, Vector3.Zero);
                body.Position = spot + (player.Entity.Forward * 0.05f * (held - 1 - i));
                if (frame % 24 == 0)
                {
                    GameEventHandler.Invoke(RobotStatusEventCode.OnRobotDamaged, foe, 7f, 0f, null);
                }
            }

            // The robots, just moved, are drawn a few frames on their way there.
            Run.Step();
            if (frame < 0)
            {
                continue;
            }

            var shown = Scenes.FindAll<WorldLabel>().Select(label => (label, Area: DrawnArea.OnScreen(label.Entity, camera)))
                .Where(label => label.Area is { Width: > 0 }).ToList();
            Assert.All(shown.SelectMany((a, i) => shown.Skip(i + 1).Select(b => (a, b))), pair => Assert.False(
                pair.a.Area!.Value.Overlaps(pair.b.Area!.Value), $"{pair.a.label.Entity.Name} and {pair.b.label.Entity.Name} overlap."));

            var names = 0;
            foreach (var (foe, bar) in bars.Where(bar => DrawnArea.OnScreen(bar.Value.Entity, camera) is not null))
            {
                var place = camera.WorldToScreen(bar.robotTransform!.Position + bar.offset).XY;
                Assert.InRange(Vector2.Distance(bar.Entity.Position.XY, place), 0, foe == foes[^1] ? 0.5f : reach + 0.5f);
                names++;
            }

            fewestNames = Math.Min(fewestNames, names);

            var hits = Matches.Foes.Append(Player).Select(robot => camera.WorldToScreen(robot.ChassisInstanceTransform!.Position).XY).ToList();
            foreach (var (number, _) in shown.Where(label => label.label.Entity.IsWithin(numbers.Entity)))
            {
                var at = number.Entity.Position.XY;
                Assert.InRange(hits.Min(hit => Vector2.Distance(at, hit + (rise * Maths.Clamp01(Vector2.Dot(at - hit, rise) / rise.LengthSquared())))), 0, reach + 0.5f);
            }
        }

        // Readable in a pile-up: the nearest foe's name and two more stacked over it, in every frame.
        Assert.Equal(where == "pile-up ahead" ? 3 : 0, fewestNames);
    }

    [Fact]
    public void Damage_numbers_on_a_robot_under_the_clock_keep_a_berth_from_it_and_from_the_survivor_counts()
    {
        BeginFight(Mode.Battle);
        var (camera, counts) = (Camera.Main!, (UiEntity)The<KTPvPAliveDeadStateUI>().Entity);
        var clock = (UiEntity)The<KTMatchCountdownText>().clock;
        var ray = camera.ScreenRay((counts.WorldRect.Center + clock.WorldRect.Center) / 2);
        var body = Foe.ChassisInstance!.rb;
        (body.Position, body.Velocity) = (ray.PointAt((body.Position.Y - ray.Origin.Y) / ray.Direction.Y), Vector3.Zero);
        var berth = new Vector2(WorldLabelLayout.ControlBerth * Canvas.Scale);
        for (var frame = 0; frame < 40; frame++)
        {
            if (frame % 8 == 0)
            {
                GameEventHandler.Invoke(RobotStatusEventCode.OnRobotDamaged, Foe, 7f, 0f, null);
            }

            Run.Step();
            var numbers = The<DamageTextManager>().Entity.GetAllInChildren<WorldLabel>()
                .Where(number => number.Entity.Get<CanvasGroup>()!.Alpha > 0).Select(number => DrawnArea.OnScreen(number.Entity, camera)).OfType<Rect>()
                .Select(number => Rect.FromMinMax(number.Min - berth, number.Max + berth));
            Assert.All(numbers, number => Assert.False(
                number.Overlaps(counts.WorldRect) || number.Overlaps(clock.WorldRect), $"{number} presses on the HUD's top."));
        }
    }

    /// <summary>Each hit is "seconds after the first: damage", on the foe.</summary>
    [Theory]
    [InlineData("0:4 0.1:4 0.2:4", "12")]
    [InlineData("0:4 0.5:4", "4 4")]
    [InlineData("0:4 0.3:4 0.6:4 0.9:4", "16")]
    [InlineData("0:12.6 0.5:25000", "12 25K")]
    [InlineData("0:4 0.1:0.3", "4")]
    public void Quick_hits_on_one_robot_read_as_one_sum_and_hits_apart_as_several(string hits, string shown)
    {
        BeginFight(Mode.Normal);
        var start = Time.Now;
        foreach (var (at, damage) in hits.Split(' ').Select(hit => hit.Split(':')).Select(hit => (float.Parse(hit[0]), float.Parse(hit[1]))))
        {
            Run.WaitUntil(() => Time.Now - start >= at - 0.001f);
            GameEventHandler.Invoke(RobotStatusEventCode.OnRobotDamaged, Foe, damage, 0f, null);
        }

        var numbers = The<DamageTextManager>().Entity;
        Assert.Equal(shown.Split(' '), numbers.GetAllInChildren<Label>().Select(number => number.Text));
        Run.Wait(1);
        Assert.Empty(numbers.GetAllInChildren<Label>());
    }

    [Fact]
    public void Damage_numbers_take_over_the_oldest_when_the_pool_runs_out()
    {
        BeginFight(Mode.Normal);
        var hud = The<DamageTextManager>();
        var numbers = hud.Entity.AddChild("Few numbers").Add(new DamageTextManager
        {
            currentChosenModeVariable = hud.currentChosenModeVariable,
            textPrefab = hud.textPrefab,
            poolAmount = 3,
            timePerText = 1,
            flyingUpSpeedCurve = hud.flyingUpSpeedCurve,
        }).Entity;
        foreach (var damage in (float[])[1, 2, 3, 4])
        {
            GameEventHandler.Invoke(RobotStatusEventCode.OnRobotDamaged, Foe, damage, 0f, null);
        }

        Assert.Equal(["4", "2", "3"], numbers.GetAllInChildren<Label>().Select(number => number.Text));
    }

    [Fact]
    public void Only_the_players_recent_kills_pay_and_a_bot_can_take_first_blood()
    {
        BeginFight(Mode.Battle);
        var purse = Currencies.Coins.value;
        (KTRobot Killer, float SecondsAgo, int Paid, KillType? Banner)[] kills =
        [
            (Player, 3.01f, 0, null),
            (Matches.Foes.Last(), 0, 0, null),
            (Player, 2.9f, 5, KillType.Kill),
            (Player, 0, 15, KillType.DoubleKill),
        ];
        foreach (var (killer, secondsAgo, paid, banner) in kills)
        {
            Sparring.CreditKill(killer, secondsAgo);
            Assert.Equal(paid, Currencies.Coins.value - purse);
            Assert.Equal(banner, The<KillingSystemUI>().Entity.GetInChildren<ShakeKillingSystemUI>()?.KillType);
        }

        Assert.NotEmpty(The<KillingSystem>().Entity.GetAllInChildren<Body>());
        Run.Wait(5);
        Assert.Empty(The<KillingSystem>().Entity.GetAllInChildren<Body>());
        Assert.Null(The<KillingSystemUI>().Entity.GetInChildren<ShakeKillingSystemUI>());
    }

    /// <summary>Every robot of a battle close in front of the player's, with names, kill tags and damage numbers over them.</summary>
    private void Clinch()
    {
        BeginFight(Mode.Battle);
        var player = Player.ChassisInstance!.rb;
        foreach (var (i, foe) in Matches.Foes.Index())
        {
            var body = foe.ChassisInstance!.rb;
            body.Position = player.Position + (player.Entity.Forward * (3 + (i % 2))) + (player.Entity.Right * (i - 2) * 1.6f);
            body.Velocity = Vector3.Zero;
        }

        // A number over each robot, and later a second over four of them, once the first numbers take in no more hits.
        foreach (var robot in Matches.Foes.Append(Player))
        {
            GameEventHandler.Invoke(RobotStatusEventCode.OnRobotDamaged, robot, 4f, 0f, null);
        }

        Run.Wait(0.36f);
        Scenes.FindAll<Booster>().FirstOrDefault()?.CollectItem(Player);
        Sparring.CreditKill(Player);
        foreach (var robot in Matches.Foes.Take(3).Append(Player))
        {
            GameEventHandler.Invoke(RobotStatusEventCode.OnRobotDamaged, robot, 4f, 0f, null);
        }

        Run.Wait(0.3f);
    }
}
