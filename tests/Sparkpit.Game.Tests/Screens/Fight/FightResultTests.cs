using Nimbrel.PvP;
using Sparkpit.Arenas;
using Sparkpit.Content.Art;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Matches;
using Sparkpit.Content.Stages;
using Sparkpit.Pilot;
using Sparkpit.PvP;
using Sparkpit.Robots;
using Sparkpit.Screens;

namespace Sparkpit.Game.Tests.Screens;

public sealed class FightResultTests : FightTest
{
    /// <summary>The share of the screen's height by which the player's robot should stand clear of the words and boards
    /// over the picture, so as not to touch them.</summary>
    private const float LeastRoom = 0.012f;

    [Theory]
    [InlineData(Mode.Normal, 1, false, 25, 30, false)]
    [InlineData(Mode.Normal, 1, true, 50, 30, false)]
    [InlineData(Mode.Normal, 2, false, 0, -12, false)]
    [InlineData(Mode.Normal, 2, true, 25, -12, false)]
    [InlineData(Mode.Battle, 1, true, 75, 60, true)]
    [InlineData(Mode.Battle, 2, false, 25, 30, false)]
    [InlineData(Mode.Battle, 3, false, 12, 15, false)]
    [InlineData(Mode.Battle, 4, false, 0, -6, false)]
    [InlineData(Mode.Battle, 6, false, 0, -12, false)]
    public void Each_result_is_paid_once_and_ends_the_match(Mode mode, int rank, bool advert, int coins, int medals, bool pack)
    {
        new MatchStakes(ArenaTable.Scrapyard, mode, rank).MoneyReward.Amount = 25;
        Currencies.Medals.AcquireWithoutLogEvent(100);
        BeginFight(mode);
        var (purse, packs) = (Currencies.Coins.value, new BusRecorder(UnpackEventCode.OnUnpackStart));
        Sparring.FinishAt(rank);
        Run.WaitForButton("Continue");
        Run.Wait(0.5f);

        Run.Tap(advert ? "Bonus" : "Continue");
        if (advert)
        {
            Run.Tap("Finish advert");
            Run.WaitUntil(() => !The<KTPvPGameOverUI>().m_ContinueButton.Enabled);
        }

        Assert.Equal(coins, Currencies.Coins.value - purse);
        The<KTPvPGameOverUI>().m_ContinueButton.Click();
        Run.WaitUntil(() => The<PvPMatchManager>().GetCurrentMatchOfPlayer() is null);

        Assert.True(pack || Currencies.Coins.value - purse == coins, "a second press paid again");
        Assert.Equal(100 + medals, Currencies.Medals.value);
        Assert.Equal(pack ? 1 : 0, packs.Take().Count);
        Assert.Equal(medals > 0 ? 1 : 0, ArenaTable.Scrapyard.totalNumOfWonMatches);
        Assert.Equal(mode == Mode.Normal && rank == 1 ? 1 : 0, WinStreak.Wins.value);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void The_win_that_fills_the_row_opens_a_box_even_when_continued_at_once(int winsBefore)
    {
        WinStreak.Wins.value = winsBefore;
        BeginFight(Mode.Normal);
        var packs = new BusRecorder(UnpackEventCode.OnUnpackStart);
        Sparring.FinishAt(1);
        Run.Tap("Continue");
        Run.Wait(4);

        Assert.Single(packs.Take());
        Assert.Equal(0, WinStreak.Wins.value);
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData("Positive", false)]
    [InlineData("Negative", true)]
    public void Only_leaving_gives_the_round_up(string answer, bool dies)
    {
        BeginFight(Mode.Normal);
        Run.Tap("Surrender");
        Run.Wait(0.6f);
        Run.Tap(answer);
        Run.Wait(1);

        Assert.Equal(dies, Player.IsDead);
    }

    [Fact]
    public void A_round_won_while_the_player_is_asked_to_give_up_takes_the_question_away()
    {
        BeginFight(Mode.Normal);
        Run.Tap("Surrender");
        Run.Wait(0.6f);
        Foe.Health = 0;
        Run.WaitForButton("Continue");
        Run.Wait(1);

        Assert.False(MessageManager.CanvasGroup.Entity.Active);
        Assert.False(Player.IsDead);
        Run.Tap("Continue");
    }

    [Fact]
    public void When_time_runs_out_the_notice_comes_three_seconds_before_the_result()
    {
        ArenaTable.Scrapyard.m_ModeConfigs[Mode.Normal] = new(2, 2);
        BeginFight(Mode.Normal);
        Foe.Health = 1;
        var notice = The<PvPTimeUpGameOverUI>();
        Run.WaitUntil(() => notice.m_TimeUpText.Entity.Active);
        var shownAt = Time.Now;
        Run.WaitForButton("Continue");

        Assert.InRange(Time.Now - shownAt, 3, 3.5f);
        Assert.Equal("You outlasted them!", notice.m_SummaryText.Text);
        Assert.All([Player, Foe], robot => Assert.False(robot.IsFighting || robot.ChassisInstance!.CarPhysics.CanMove));
        Assert.Equal("Winner", The<CameraBrain>().Live!.Entity.Name);
    }

    [Theory]
    [InlineData(Mode.Normal, 1, Props.None)]
    [InlineData(Mode.Normal, 2, Props.None)]
    [InlineData(Mode.Battle, 1, Props.None)]
    [InlineData(Mode.Battle, 3, Props.None)]
    [InlineData(Mode.Battle, 5, Props.None)]
    [InlineData(Mode.Normal, 2, Props.Askew)]
    [InlineData(Mode.Normal, 2, Props.AskewBy)]
    public void Won_or_lost_the_result_shows_the_players_robot_whole_and_in_plain_view(Mode mode, int rank, Props props)
    {
        Run.StartMatchAtOnce(mode);
        Run.WaitForFight();
        Run.FightAWhile(4);
        List<string> faults = [];
        using (props == Props.None ? null : Sparring.PropsInTheWay(pressed: props is Props.Pressed or Props.Askew,
            turned: props >= Props.Askew ? 45 : 0))
        {
            Sparring.FinishAt(rank, asBeaten: true);
            Run.WaitForResult();
            foreach (var seconds in new[] { 0, 0.4f, 1.1f })
            {
                Run.Wait(seconds);
                faults.AddRange(ResultFraming.Faults(Matches.Player!).Select(fault => $"{fault}, {seconds} s later"));
            }
        }

        Assert.Empty(faults);
    }

    /// <summary>
    /// A robot that ends the round on a booster's stand has the token hovering over it from every view the result camera
    /// has: the token is drawn thin over it, as a scrap lying on it is, and the robot shows whole.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_booster_token_hovering_over_the_robot_hides_none_of_it_in_the_result(int rank)
    {
        Run.StartMatchAtOnce(Mode.Normal);
        Run.WaitForFight();
        Run.FightAWhile(1);
        GameEventHandler.AddActionEvent(KTLevelEventCode.OnLevelEnded, OnTheStand);
        try
        {
            Sparring.FinishAt(rank, asBeaten: true);
            Run.WaitForResult();
            List<string> faults = [];
            foreach (var seconds in new[] { 0, 0.4f, 1.1f })
            {
                Run.Wait(seconds);
                faults.AddRange(ResultFraming.Faults(Matches.Player!).Select(fault => $"{fault}, {seconds} s later"));
            }

            Assert.Empty(faults);
        }
        finally
        {
            GameEventHandler.RemoveActionEvent(KTLevelEventCode.OnLevelEnded, OnTheStand);
        }

        static void OnTheStand()
        {
            var body = Matches.Player!.ChassisInstanceTransform!;
            Scenes.Active.Add(Boosters.Hp()).Position = body.Position with { Y = -1 };
        }
    }

    /// <summary>
    /// Rounds that the clock ends, won or lost, with or without a crate and a barrel standing by the player's robot where the
    /// result camera would look from at first on either side, a little way off or pressed against it: from the frame in
    /// which the result comes up, the robot is whole, clear of the time-up words over the middle of the picture, and not
    /// behind the props. Without the camera's move below the words and its drawing back to fit under them, the words
    /// cover it.
    /// </summary>
    [Theory]
    [InlineData(Mode.Normal, true, Props.None, true)]
    [InlineData(Mode.Normal, false, Props.None, true)]
    [InlineData(Mode.Normal, true, Props.By, true)]
    [InlineData(Mode.Normal, false, Props.By, true)]
    [InlineData(Mode.Normal, true, Props.Pressed, true)]
    [InlineData(Mode.Normal, false, Props.Pressed, true)]
    [InlineData(Mode.Battle, true, Props.By, true)]
    [InlineData(Mode.Battle, false, Props.By, true)]
    [InlineData(Mode.Battle, false, Props.Pressed, true)]
    [InlineData(Mode.Normal, true, Props.None, false)]
    [InlineData(Mode.Normal, false, Props.None, false)]
    public void An_ending_by_the_clock_shows_the_players_robot_clear_of_the_time_up_words_and_of_props(
        Mode mode, bool ahead, Props props, bool belowWords)
    {
        var configs = ArenaTable.Scrapyard.m_ModeConfigs;
        configs[mode] = configs[mode] with { matchTime = 3 };
        BeginFight(mode);
        if (!belowWords)
        {
            var camera = The<PvPWinnerCamera>();
            (camera.belowWords, camera.drawBackForWords, camera.roomUnderWords) = (0, 1, new Vector2(0, 1));
        }

        List<string> faults = [];
        using (props == Props.None ? null : Sparring.PropsInTheWay(pressed: props == Props.Pressed))
        {
            Run.OutlastTheClock(ahead);
            Run.WaitForResult();
            var match = (KTPvPMatch)Scenes.Find<PvPMatchManager>()!.GetCurrentMatchOfPlayer()!;
            Assert.True(match.ktEndgameData!.isTimesUp);
            Assert.True(mode == Mode.Battle || match.isVictory == ahead);
            foreach (var seconds in new[] { 0, 0.4f, 1.1f })
            {
                Run.Wait(seconds);
                faults.AddRange(ResultFraming.Faults(Player).Select(fault => $"{fault}, {seconds} s later"));
            }
        }

        if (belowWords)
        {
            Assert.Empty(faults);
        }
        else
        {
            Assert.Contains(faults, fault => fault.StartsWith("under Title", StringComparison.Ordinal)
                || fault.StartsWith("under Summary", StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// A duel ended by the clock, won or lost, at the narrowest and the largest size: from the result's coming up, the
    /// player's robot stands between the time-up words above it and the board below with room to spare, not touching
    /// either. So too where props in the way turn the camera to another view, steeper, or along the robot's length.
    /// </summary>
    [Theory]
    [InlineData(405, 720, true, Props.None)]
    [InlineData(405, 720, false, Props.None)]
    [InlineData(1080, 1920, true, Props.None)]
    [InlineData(1080, 1920, false, Props.None)]
    [InlineData(405, 720, true, Props.By)]
    [InlineData(405, 720, true, Props.Pressed)]
    [InlineData(405, 720, false, Props.Pressed)]
    public void A_duel_ended_by_the_clock_leaves_the_robot_room_between_the_words_and_the_board(
        int width, int height, bool ahead, Props props)
    {
        Run.Host.DisplaySize = new Vector2(width, height);
        var configs = ArenaTable.Scrapyard.m_ModeConfigs;
        configs[Mode.Normal] = configs[Mode.Normal] with { matchTime = 3 };
        BeginFight(Mode.Normal);
        List<float> rooms = [];
        using (props == Props.None ? null : Sparring.PropsInTheWay(pressed: props == Props.Pressed))
        {
            Run.OutlastTheClock(ahead);
            Run.WaitForResult();
            foreach (var seconds in new[] { 0.4f, 0.6f, 1 })
            {
                Run.Wait(seconds);
                rooms.Add(ResultFraming.Room(Player));
            }
        }

        Assert.All(rooms, room => Assert.True(room >= LeastRoom, $"{room:P1} of the screen's height to spare"));
    }

    /// <summary>
    /// From the frame after the round's end to the one in which the result comes up, first through the fight camera and
    /// then the winner's: the time-up words stand clear of the player's robot, without touching it, and smoke that lies
    /// between the fight camera and the robot as the round ends is drawn thin over it, though the winner's camera comes in
    /// only a second later. As the result comes up the words drop into their place under its title. So too with the foe
    /// held a few metres off as the clock runs out, which leaves the fight camera framing the pair, the robot high up the
    /// picture, as the words come up.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void From_the_rounds_end_the_players_robot_is_clear_of_the_time_up_words_and_of_smoke(bool ahead, bool foeBeyond)
    {
        var configs = ArenaTable.Scrapyard.m_ModeConfigs;
        configs[Mode.Normal] = configs[Mode.Normal] with { matchTime = 3 };
        BeginFight(Mode.Normal);
        using (foeBeyond ? Sparring.FoeBeyond(6) : null)
        {
            Run.OutlastTheClock(ahead);
        }

        var body = Player.ChassisInstance!.rb.Entity.Position;
        var eye = Camera.Main!.Entity;
        var smoke = Scenes.Active.Add(new Entity("Cloud")).AddEffect(Effects.Smoke());
        var across = Vector3.Cross(eye.Forward, Vector3.Up).Normalized;
        for (var step = -4; step <= 4; step++)
        {
            smoke.Emit(smoke.Entity.InverseTransformPoint(Vector3.Lerp(body, eye.Position, 0.3f) + (across * step * 0.4f)),
                2.5f, lifetime: 10);
        }

        var shown = false;
        GameEventHandler.AddActionEvent(KTPvPEventCode.OnShowGameOverUI, Show);
        List<string> faults = [];
        var notice = The<PvPTimeUpGameOverUI>();
        try
        {
            for (var look = 1; !shown; look++)
            {
                Run.TryWaitUntil(() => shown, 0.2f);
                Assert.True(look < 30, "no result");
                Assert.True(notice.IsShown);
                faults.AddRange(ResultFraming.Faults(Player).Select(fault => $"{fault}, {look * 0.2f:0.0} s after the round"));
                if (ResultFraming.Room(Player) is var room and < LeastRoom)
                {
                    faults.Add($"{room:P1} of the screen's height to spare, {look * 0.2f:0.0} s after the round");
                }
            }
        }
        finally
        {
            GameEventHandler.RemoveActionEvent(KTPvPEventCode.OnShowGameOverUI, Show);
        }

        Assert.Empty(faults);
        Run.Wait(0.5f);
        Assert.Equal(ahead ? 0 : 53, ((UiEntity)notice.Entity.Children[0]).LocalPosition.Y, 0.5f);

        void Show() => shown = true;
    }

    /// <summary>
    /// A duel won, framed from ahead of the player's robot, looking back along the saw that reaches out in front of it, as
    /// the camera may look when it turns to see past what stands by the robot: the saw reaches towards the camera, down
    /// the picture, and the view comes with it, so that it stays clear of the result's board.
    /// </summary>
    [Fact]
    public void A_view_along_the_players_arm_keeps_the_arm_clear_of_the_board()
    {
        BeginFight(Mode.Normal);
        The<PvPWinnerCamera>().offset = new Vector3(0, 15, 9.8f);
        Sparring.FinishAt(1, asBeaten: true);
        Run.WaitForResult();
        List<string> faults = [];
        foreach (var seconds in new[] { 0.4f, 1.1f })
        {
            Run.Wait(seconds);
            faults.AddRange(ResultFraming.Faults(Player).Select(fault => $"{fault}, {seconds} s later"));
        }

        Assert.Empty(faults);
    }

    /// <summary>
    /// A duel won, its result settled, when the camera takes a view from the robot's other side, as it does when something
    /// comes to stand where it looks from: the usual view, mirrored. On its way it swings round the robot at the views'
    /// distance, and the robot stays whole and clear of the board in every frame; straight across, the camera would pass
    /// close over the robot, at under half that distance.
    /// </summary>
    [Fact]
    public void A_change_of_view_swings_round_the_players_robot_and_keeps_it_in_plain_view()
    {
        BeginFight(Mode.Normal);
        Sparring.FinishAt(1, asBeaten: true);
        Run.WaitForResult();
        Run.Wait(1.5f);
        var winnerCamera = The<PvPWinnerCamera>();
        var (eye, body) = (winnerCamera.winnerVCam.Entity, Player.ChassisInstanceTransform!);
        Vector3 FromRobot() => (eye.Position - body.Position).Flat;
        var (before, reach) = (FromRobot(), FromRobot().Length());
        winnerCamera.offset = winnerCamera.offset with { X = -winnerCamera.offset.X };

        List<float> reaches = [];
        List<string> faults = [];
        for (var frame = 0; frame < 90; frame++)
        {
            Run.Step();
            reaches.Add(FromRobot().Length());
            faults.AddRange(ResultFraming.Faults(Player).Select(fault => $"{fault}, frame {frame}"));
        }

        Assert.InRange(Vector3.Angle(before, FromRobot()), 100, 180);
        Assert.InRange(reaches.Min(), reach * 0.95f, reach * 1.05f);
        Assert.Empty(faults);
    }

    /// <summary>
    /// A duel won, its result settled, and a foe's rocket on its way past the player's robot, held for over a second
    /// between the robot and the result's camera, as a rack that fires on after the round sends one: the camera holds
    /// its view, since the shot passes in a moment, and the robot stays in plain view once it has gone. A crate held there, which
    /// stays, the camera turns from.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shot_in_flight_by_the_players_robot_leaves_the_result_camera_where_it_is(bool shot)
    {
        BeginFight(Mode.Normal);
        var launcher = Foe.Entity.GetAllInChildren<PartBehaviour>().First();
        Sparring.FinishAt(1, asBeaten: true);
        Run.WaitForResult();
        Run.Wait(0.6f);
        var (eye, body) = (The<PvPWinnerCamera>().winnerVCam.Entity, Player.ChassisInstanceTransform!);
        Vector3 FromRobot() => (eye.Position - body.Position).Flat;
        var before = FromRobot();
        var passing = Scenes.Active.Add(Breakables.Crate());
        passing.Get<Body>()!.IsKinematic = true;
        if (shot)
        {
            passing.Add(new RocketBulletCollider { partBehaviour = launcher }).Enabled = false;
        }

        for (var frame = 0; frame < 90; frame++)
        {
            passing.Position = Vector3.Lerp(body.Position, eye.Position, 0.25f);
            Run.Step();
        }

        var turned = Vector3.Angle(before, FromRobot());
        passing.Destroy();
        if (shot)
        {
            Assert.InRange(turned, 0, 3);
            Run.Wait(0.2f);
            Assert.Empty(ResultFraming.Faults(Player));
        }
        else
        {
            Assert.InRange(turned, 20, 180);
        }
    }

    /// <summary>
    /// A part flown off the beaten foe, laid across the player's robot between it and the result's camera, as a beaten
    /// boss's weapon may fall: it hides some of the robot, from every view, unless it is drawn thin while it lies there;
    /// moved off, it comes back as it was.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_scrap_lying_over_the_players_robot_is_drawn_thin_while_it_lies_there(bool thinned)
    {
        BeginFight(Mode.Normal);
        Sparring.FinishAt(1, asBeaten: true);
        Run.WaitForResult();
        Run.Wait(1);
        Assert.Empty(ResultFraming.Faults(Player));
        The<PvPWinnerCamera>().scrapOpacity = thinned ? 0.3f : 1;

        var scrap = MeshRenderer.ShownIn(Foe.Entity)
            .Where(renderer => renderer.Entity.GetInParent<ConnectedPart>() is { } part && part.Entity.Get<CarPhysics>() is null)
            .MaxBy(renderer => renderer.Bounds.Size.LengthSquared())!;
        var own = scrap.Material;
        var robot = Player.ChassisInstance!.rb.Entity.Position;
        Lay(Vector3.Lerp(robot + Vector3.Up, Camera.Main!.Entity.Position, 0.1f));
        Run.Wait(0.8f);
        var faults = ResultFraming.Faults(Player).ToList();
        Assert.Equal(!thinned, faults.Exists(fault => fault.StartsWith("behind", StringComparison.Ordinal)));
        Assert.Equal(thinned, scrap.Material != own);

        Lay(robot + (Vector3.Cross(Camera.Main.Entity.Forward, Vector3.Up).Normalized * 8));
        Run.Wait(0.8f);
        Assert.Same(own, scrap.Material);

        void Lay(Vector3 place)
        {
            var body = scrap.Entity.GetInParent<Body>()!;
            (body.IsKinematic, body.Velocity, body.AngularVelocity) = (true, Vector3.Zero, Vector3.Zero);
            body.Position = place;
        }
    }

    /// <summary>
    /// The first boss, beaten or still fighting as the clock runs out, with its jaw closed on the player's robot, over the
    /// saw that the robot holds out in front: the jaw holds some of the robot inside it, hidden from every view the camera
    /// has, unless the boss's parts that lie on the robot are drawn thin while it is framed, wreck or not.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_boss_with_its_jaw_on_the_players_robot_is_drawn_thin_over_it(bool beaten, bool thinned)
    {
        StartABossFightOnAShortClock();
        The<PvPWinnerCamera>().scrapOpacity = thinned ? 0.3f : 1;
        Run.PressAgainst(Foe, beside: false);
        if (beaten)
        {
            Sparring.Destroy(Foe, asBeaten: true);
        }
        else
        {
            Run.OutlastTheClock(ahead: false);
            Assert.False(Foe.IsDead);
        }

        Run.WaitForResult();
        List<string> faults = [];
        foreach (var seconds in new[] { 0, 0.4f, 1.1f })
        {
            Run.Wait(seconds);
            faults.AddRange(ResultFraming.Faults(Player).Select(fault => $"{fault}, {seconds} s later"));
        }

        Assert.Equal(!thinned, faults.Exists(fault => fault.StartsWith("behind Robot_Binjaw", StringComparison.Ordinal)));
    }

    /// <summary>
    /// A boss fight's result has no board under the robot, only its button low down: the robot, whole and in plain view,
    /// stands in the middle of the room between the title, or the time-up words under it, and the button, beaten or not,
    /// rather than high in it over an empty floor.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_boss_fights_result_stands_the_players_robot_in_the_middle_under_its_title(bool beaten)
    {
        StartABossFightOnAShortClock();
        if (beaten)
        {
            Sparring.Destroy(Foe, asBeaten: true);
        }
        else
        {
            Run.OutlastTheClock(ahead: false);
        }

        Run.WaitForResult();
        Run.Wait(1);
        Assert.Empty(ResultFraming.Faults(Player));

        var camera = Camera.Main!;
        var heights = MeshRenderer.ShownIn(Player.Entity).Concat(MeshRenderer.ShownIn(Player.ChassisInstanceTransform!))
            .SelectMany(part => Corners(part.Bounds)).Select(corner => camera.WorldToScreen(corner).Y).ToList();
        var ribbon = Scenes.FindAll<Image>().Single(image => image.Entity is { Name: "Ribbon", ActiveInScene: true }
            && image.Entity.Parent?.Name == (beaten ? "Result-BossBeaten" : "Result-Defeat")).Entity;
        var (below, above) = (DrawnArea.OnScreen(Sight.FindButton("Continue")!.Entity, camera)!.Value.Max.Y,
            DrawnArea.OnScreen(ribbon, camera)!.Value.Min.Y);
        if (The<PvPTimeUpGameOverUI>() is { IsShown: true } words)
        {
            // Lost on time: the room is under the words.
            Assert.False(beaten);
            above = DrawnArea.OnScreen(words.m_SummaryText.Entity, camera)!.Value.Min.Y;
        }

        Assert.InRange((heights.Min() + heights.Max()) / 2, Mid(below, above) - (0.05f * Display.Size.Y),
            Mid(below, above) + (0.05f * Display.Size.Y));

        static float Mid(float a, float b) => (a + b) / 2;

        static IEnumerable<Vector3> Corners(Bounds box) =>
            from x in new[] { box.Min.X, box.Max.X }
            from y in new[] { box.Min.Y, box.Max.Y }
            from z in new[] { box.Min.Z, box.Max.Z }
            select new Vector3(x, y, z);
    }

    /// <summary>
    /// Smoke between the result's camera and the player's robot hides it, unless it is drawn thin there, as it is while
    /// the result frames the robot; sparks, being specks, never do.
    /// </summary>
    [Theory]
    [InlineData(nameof(Effects.Smoke), 2.5f, false, true)]
    [InlineData(nameof(Effects.Smoke), 2.5f, true, false)]
    [InlineData(nameof(Effects.Sparks), 0.45f, false, false)]
    public void A_puff_in_front_of_the_players_robot_hides_it_unless_thinned_and_a_spark_does_not(
        string look, float size, bool thinned, bool hides)
    {
        BeginFight(Mode.Normal);
        Sparring.FinishAt(1);
        Run.WaitForResult();
        Run.Wait(1);
        Assert.Empty(ResultFraming.Faults(Player));
        The<SeeThrough>().Enabled = thinned;

        var body = Player.ChassisInstance!.rb.Entity.Position;
        var between = Vector3.Lerp(body, Camera.Main!.Entity.Position, 0.3f);
        var effect = Scenes.Active.Add(new Entity("Cloud")).AddEffect(look == nameof(Effects.Smoke) ? Effects.Smoke() : Effects.Sparks());
        var across = Vector3.Cross(Camera.Main.Entity.Forward, Vector3.Up).Normalized;
        for (var step = -4; step <= 4; step++)
        {
            effect.Emit(effect.Entity.InverseTransformPoint(between + (across * step * 0.4f)), size, lifetime: 10);
        }

        Run.Step();
        var faults = ResultFraming.Faults(Player).ToList();
        Assert.Equal(hides, faults.Exists(fault => fault.StartsWith("behind", StringComparison.Ordinal) && fault.Contains(look)));
    }

    /// <summary>
    /// A bot's flame that sprays across the way from the result's camera to the player's wreck, from a nozzle off to the
    /// side, over the wreck's near end, as a bot that fights on may: its puffs hide the wreck unless they thin as they come
    /// into that way. Looked at over a spray, every few frames.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_flame_sprayed_over_the_wreck_hides_it_unless_its_puffs_thin_as_they_come_between(bool thinned, bool hides)
    {
        BeginFight(Mode.Battle);
        Sparring.FinishAt(4);
        Run.WaitForResult();
        Run.Wait(0.5f);
        Assert.Empty(ResultFraming.Faults(Player));
        The<SeeThrough>().Enabled = thinned;

        var wreck = Player.ChassisInstance!.rb.Entity.Position;
        var near = Vector3.Lerp(wreck, Camera.Main!.Entity.Position, 0.1f);
        var across = Vector3.Cross(Camera.Main.Entity.Position - wreck, Vector3.Up).Normalized;
        var nozzle = Scenes.Active.Add(new Entity("Nozzle") { Position = near + (across * 5) });
        nozzle.LookAt(near - across);
        nozzle.AddEffect(Effects.FlameJet(6), playing: true);
        List<string> faults = [];
        for (var look = 0; look < 12; look++)
        {
            Run.Wait(0.1f);
            faults.AddRange(ResultFraming.Faults(Player));
        }

        Assert.Equal(hides, faults.Exists(fault => fault.Contains("FlameJet", StringComparison.Ordinal)));
    }

    /// <summary>
    /// A flame gun that sprays on after the round, as a bot's does when the clock ends a battle, its jet straight across the
    /// player's wreck, so that the jet's far half lies beyond the wreck's middle from wherever the camera stands. A bare jet
    /// of the same look from the same nozzle, thinned only short of the middle, hides the wreck; the gun's is thin over all
    /// of it, and the camera, which does not count it, holds its view while it sprays.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_flame_gun_spraying_across_the_wreck_is_thin_over_all_of_it(bool gun, bool hides)
    {
        BeginFight(Mode.Battle);
        Sparring.FinishAt(4);
        Run.WaitForResult();
        Run.Wait(0.5f);
        Assert.Empty(ResultFraming.Faults(Player));

        const float Off = 5.5f, Reach = 7, Beyond = 1;
        var camera = The<PvPWinnerCamera>().winnerVCam.Entity;
        var wreck = Player.ChassisInstance!.rb.Entity.Position;
        var across = Vector3.Cross(camera.Position - wreck, Vector3.Up).Flat.Normalized;
        var muzzle = wreck + ((wreck - camera.Position).Flat.Normalized * Beyond) + (Vector3.Up * 0.4f) - (across * Off);
        if (gun)
        {
            var flamer = Scenes.Active.Add(Obstacles.Flamer(reach: Reach, rest: 0.2f, live: 30));
            flamer.Position = muzzle - (across * 1.1f) - (Vector3.Up * 0.62f);
            flamer.LookAt(flamer.Position + across);
            // As a bot's gun is, it is there as the camera looks for the guns.
            Run.Wait(0.5f);
            Run.WaitUntil(() => flamer.Get<GunBehaviour>()!.IsShooting, 4);
        }
        else
        {
            var nozzle = Scenes.Active.Add(new Entity("Nozzle") { Position = muzzle });
            nozzle.LookAt(muzzle + across);
            nozzle.AddEffect(Effects.FlameJet(Reach), playing: true);
        }

        List<string> faults = [], layered = [];
        List<Vector3> eyes = [];
        for (var look = 0; look < 20; look++)
        {
            Run.Wait(0.1f);
            faults.AddRange(ResultFraming.Faults(Player));
            layered.AddRange(ResultFraming.Faults(Player, layered: true));
            eyes.Add(camera.Position);
        }

        Assert.Equal(hides, faults.Exists(fault => fault.Contains("FlameJet", StringComparison.Ordinal)));
        if (gun)
        {
            Assert.Empty(faults);
            Assert.Empty(layered);
            Assert.All(eyes, eye => Assert.True(Vector3.Distance(eye, eyes[0]) < 0.1f, $"the camera moved to {eye} from {eyes[0]}"));
        }
    }

    /// <summary>
    /// A blow that a bot lands on the player's robot after the round, as one that flips it when the clock ends a battle
    /// does, flashes where it lands: here straight behind the robot's middle from the camera, within its ball, where it
    /// shows round the robot's edges. A bare flash of the same look there is drawn whole; a striking edge's, a flipper's, or
    /// a rocket's or a mortar shell's burst, is thin from its first frame, as a flame gun's jet across the robot is: the
    /// weapons there as the camera looks for them, and the shots fired since, which the camera has never seen before they
    /// burst, and the blows landed since, and a stage tower's shell, and the trail of one on its way. The player's own
    /// rocket's burst is drawn whole.
    /// </summary>
    [Theory]
    [InlineData(null, false, false)]
    [InlineData("edge", false, true)]
    [InlineData("flipper", false, true)]
    [InlineData("rocket", false, true)]
    [InlineData("rocket", true, true)]
    [InlineData("shell", true, true)]
    [InlineData("edge", true, true)]
    [InlineData("flipper", true, true)]
    [InlineData("tower shell", true, true)]
    [InlineData("tower shell's trail", true, true)]
    [InlineData("harpoon", true, true)]
    [InlineData("own rocket", true, false)]
    public void A_bots_blow_that_flashes_beyond_the_robots_middle_is_thin(string? weapon, bool sinceTheLook, bool thin)
    {
        BeginFight(Mode.Battle);
        var (foesWeapon, ownWeapon) = (Foe.Entity.GetAllInChildren<PartBehaviour>().First(),
            Player.Entity.GetAllInChildren<PartBehaviour>().First());
        Sparring.FinishAt(4);
        Run.WaitForResult();
        Run.Wait(0.5f);

        var striker = Scenes.Active.Add(new Entity("Striker"));
        var flash = striker.AddEffect(Effects.Impact());
        switch (weapon)
        {
            case "edge":
                striker.Add(new ImpactCollider { impactVFX = flash });
                break;
            case "flipper":
                // Held still: it has no plate to lift with.
                striker.Add(new LifterBehaviour { throwVFX = flash }).Enabled = false;
                break;
            case "harpoon":
                // Its head has flown off the gun, on the robot's chassis, when it strikes.
                var head = Scenes.Active.Add(new Entity("Head"));
                head.Add(new Body { IsKinematic = true });
                var barb = head.Add(new HarpoonBulletCollider { impactVFX = flash });
                head.Active = false;
                var sight = striker.Add(new AimingLine { _lineRenderer = striker.Add(new LineRenderer()) });
                sight.Enabled = false;
                striker.Add(new HarpoonBehaviour { harpoonBulletCollider = barb, _aimingLine = sight }).Enabled = false;
                break;
            case "tower shell's trail":
                // A stage tower's shell on its way over the robot, which stands for its trail.
                striker.Add(new ProjectileTurret { _colliderProjectile = striker.Add(new SphereCollider { Radius = 0.3f }) })
                    .Enabled = false;
                break;
            case "rocket" or "own rocket":
                // One that arrives after the clock, loose of the launcher that fired it, and bursts on the robot.
                striker.Add(new RocketBulletCollider
                {
                    explodeFX = flash,
                    partBehaviour = weapon == "rocket" ? foesWeapon : ownWeapon,
                }).Enabled = false;
                break;
        }

        // As a bot's weapon is, it is there as the camera looks for the weapons; or it is fired and bursts in one frame,
        // between one look and the next.
        Run.Wait(sinceTheLook ? 0 : 0.6f);
        var subject = The<SeeThrough>().Subject!.Value;
        var way = Vector3.Normalize(subject.Center - Camera.Main!.Entity.Position);
        striker.Position = subject.Center + (way * subject.Extents.Length() * 0.5f);
        List<ParticleSystem> bursts = [];
        if (weapon == "shell")
        {
            // A mortar's shell bursts on the robot, and its burst is left loose in the world as the shell goes.
            flash.Entity.Active = false;
            var before = Scenes.FindAll<ParticleSystem>().ToHashSet();
            var shell = Scenes.Active.Add(new Entity("Shell") { Position = striker.Position }).Add(new BallProjectileBehavior
            {
                explodeFX = Template.Define("Test blast", () => Effects.Impact()),
                partBehaviour = foesWeapon,
            });
            shell.OnTriggerEnter(Player.ChassisInstance!.rb.Entity.GetAllInChildren<Collider>().First(hull => !hull.IsTrigger));
            bursts.AddRange(Scenes.FindAll<ParticleSystem>().Where(system => !before.Contains(system)));
        }
        else if (weapon == "tower shell")
        {
            // A stage tower's shell bursts on the robot a physics step after it touches it, and leaves its burst loose.
            flash.Entity.Active = false;
            var before = Scenes.FindAll<ParticleSystem>().ToHashSet();
            var shell = Scenes.Active.Add(new Entity("Tower shell") { Position = striker.Position });
            var hull = Player.ChassisInstance!.rb.Entity.GetAllInChildren<Collider>().First(hull => !hull.IsTrigger);
            shell.Add(new ProjectileTurret
            {
                _explosion = Template.Define("Test blast", () => Effects.Impact()),
                _colliderProjectile = shell.Add(new SphereCollider { Radius = 0.3f }),
            }).OnContactEnter(new Contact(shell.Require<Collider>(), hull, hull.Entity.GetInParent<Body>(), shell.Position,
                Vector3.Up, Vector3.Zero));
            Run.WaitUntil(() => !shell.Exists(), 1);
            bursts.AddRange(Scenes.FindAll<ParticleSystem>().Where(system => !before.Contains(system)));
        }
        else
        {
            flash.Play();
            bursts.Add(flash);
        }

        Run.Step();
        var puffs = bursts.SelectMany(burst => burst.Entity.GetAllInChildren<ParticleSystem>())
            .SelectMany(system => system.Drawn()).ToList();
        Assert.NotEmpty(puffs);
        Assert.Equal(thin ? The<SeeThrough>().AcrossOpacity : 1, puffs.Max(puff => puff.Color.A), 0.01f);
    }

    /// <summary>
    /// Two live robots pressed against the player's wreck, left and right of the way to where the result looks from: at
    /// first, behind the wreck from the winner, or, later, wherever the camera has come to stand. The winner stands ahead,
    /// the others off to either side. They hold their fire: a flame sprayed over the wreck hides it from every side.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lost_result_finds_a_view_of_the_wreck_past_robots_that_stand_over_it(bool later)
    {
        BeginFight(Mode.Battle);
        Matches.Foes.SelectMany(foe => foe.Entity.GetAllInChildren<PartBehaviour>()).ToList()
            .ForEach(weapon => weapon.Enabled = false);
        var wreck = Player.ChassisInstance!.rb;
        var (ahead, right) = (wreck.Entity.Forward.Flat.Normalized, wreck.Entity.Right.Flat.Normalized);
        var foes = Matches.Foes.ToList();
        foes.ForEach(foe => foe.Health = foe == foes[0] ? foe.MaxHealth : foe.MaxHealth / 2);
        Stand(foes[0], wreck.Position + (ahead * 7));
        Stand(foes[3], wreck.Position + (right * 9));
        Stand(foes[4], wreck.Position - (right * 9));
        if (!later)
        {
            PressAgainstWreck(-ahead);
        }

        Sparring.FinishAt(6);
        Run.WaitForButton("Continue");
        if (later)
        {
            Run.Wait(1.5f);
            PressAgainstWreck((Camera.Main!.Entity.Position - wreck.Position).Flat.Normalized);
        }

        Run.Wait(1.5f);
        Assert.Empty(ResultFraming.Faults(Player));

        void PressAgainstWreck(Vector3 towardsCamera)
        {
            var across = Vector3.Cross(Vector3.Up, towardsCamera);
            (wreck.IsKinematic, wreck.Velocity, wreck.AngularVelocity) = (true, Vector3.Zero, Vector3.Zero);
            Stand(foes[1], wreck.Position + (towardsCamera * 2.9f) + (across * 1.1f));
            Stand(foes[2], wreck.Position + (towardsCamera * 2.9f) - (across * 1.1f));
        }

        void Stand(KTRobot robot, Vector3 place)
        {
            var body = robot.ChassisInstance!.rb;
            (body.IsKinematic, body.Velocity) = (true, Vector3.Zero);
            body.Position = place with { Y = body.Position.Y };
            body.Rotation = wreck.Rotation;
        }
    }

    public enum Props
    {
        None,
        By,
        Pressed,

        /// <summary>The crate turned half-square, pressed against the robot or a little way off: its box in the world's
        /// axes holds much that the crate does not, some of the robot among it.</summary>
        Askew,
        AskewBy,
    }

    /// <summary>Opens the boss fight with a clock of 3 s in every boss arena, so it ends by the clock soon.</summary>
    private void StartABossFightOnAShortClock()
    {
        foreach (var arena in ArenaTable.All.Where(arena => arena.m_ModeConfigs.ContainsKey(Mode.Boss)))
        {
            arena.m_ModeConfigs[Mode.Boss] = arena.m_ModeConfigs[Mode.Boss] with { matchTime = 3 };
        }

        Run.SkipTutorial(medals: 100);
        Run.UnpackUntil(() => Sight.FindButton("Boss") is { } boss && Sight.CanPress(boss));
        Run.Tap("Boss");
        Run.Tap("Fight");
        Run.WaitForFight();
    }
}
