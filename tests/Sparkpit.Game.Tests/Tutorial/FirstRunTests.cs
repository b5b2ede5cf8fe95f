/*
 * Plays the tutorial in a complete run of the game, from the first fight to an upgraded and
 * equipped robot. PilotRun drives the game and Newcomer follows the pointing hands, while the
 * tests disturb that path by quitting, tapping at random or standing still. Progress lives in the
 * stored TutorialFlags, so it survives a Restart, and a test can set FTUE_Fighting before it
 * starts to leave out the fight. Several tests end in AssertArmedOnce, which holds the one outcome
 * they must agree on. The remaining ones measure times and places on the screen.
 */
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Matches;
using Sparkpit.Content.Startup;
using Sparkpit.Pilot;
using Sparkpit.Robots;
using Sparkpit.Tutorial;

namespace Sparkpit.Game.Tests.Tutorial;

public sealed class FirstRunTests : IDisposable
{
    private readonly PilotRun _run = new(new PilotOptions());

    /// <summary>
    /// Read anew on each access, so that two readings show whether a sitting has got anything
    /// stored.
    /// </summary>
    private static int StepsStored => new[]
    {
        TutorialFlags.FTUE_Fighting, TutorialFlags.FTUE_Lootbox, TutorialFlags.FTUE_Equip, TutorialFlags.FTUEUpgrade,
    }.Count(flag => flag.value);

    public void Dispose()
    {
        _run.Dispose();
        // Read after the run has been closed, so that errors raised while closing can count too.
        Assert.Empty(_run.Errors);
    }

    [Fact]
    public void A_newcomer_who_follows_the_hands_ends_up_armed_with_a_duel_played_and_each_step_reported()
    {
        new FirstRunJourney().Play(_run);

        AssertArmedOnce();
        Assert.Equal(1, ArenaTable.Scrapyard.totalNumOfPlayedMatches);
        string[] types = ["Control", "Open Box", "装备", "升级", "PlaySingle"];
        // Each of the five types has two events, and the numbers run on through all of them: i = 0
        // gives FTUE0Control1 and i = 3 gives FTUE1Open Box4. The names are parts of stored keys
        // and must match to the letter, whatever their language.
        Assert.All(
            Enumerable.Range(0, 10).Select(i => $"HasRaisedEvent_FTUE{i % 2}{types[i / 2]}{i + 1}"),
            key => Assert.True(SettingsStore.Has(key)));
        // Whatever the tutorial locked on its way has to be usable again at the end.
        Assert.All(
            Scenes.FindAll<Button>().Where(button => button.Entity.Name is "Leaderboard tab" or "Main tab" or "Profile"),
            button => Assert.True(button.Enabled && button.Interactable));
    }

    [Fact]
    public void Quitting_at_each_step_resumes_and_finishes()
    {
        // Each sitting goes one step further than the last, until one of them gets something stored.
        var (stepsThisSitting, sittings) = (1, 0);
        while (!Newcomer.IsDone)
        {
            // A tutorial that kept falling back to the same place would loop for ever; this limit
            // turns that into a failure.
            Assert.True(++sittings < 30, "The tutorial makes no progress.");
            var (stored, newcomer) = (StepsStored, new Newcomer(_run));
            for (var step = 0; step < stepsThisSitting && !Newcomer.IsDone; step++)
            {
                newcomer.Advance();
            }

            // If one step stores nothing, the next sitting takes two, then three. Once something
            // is stored the count starts again at one, so the game is quit after every step on the
            // way to the next stored one.
            stepsThisSitting = StepsStored > stored ? 1 : stepsThisSitting + 1;
            _run.Restart();
        }

        _run.WaitForButton("Play");
        // Gives a hand that should no longer appear the time to do so.
        _run.Wait(3);
        Assert.Empty(Newcomer.PointedAt);
        AssertArmedOnce();
    }

    [Fact]
    public void The_first_fight_is_usually_a_knockout_and_is_survived_by_standing_still()
    {
        var knockouts = 0;
        for (var attempt = 0; attempt < 4; attempt++)
        {
            _run.WaitForFight();
            _run.Fight();
            // A fight that ended in any other way leaves the foe alive and counts as nothing.
            knockouts += Matches.Foes.Single().IsDead ? 1 : 0;
            _run.Restart();
        }

        // After the last restart nobody steers. The fight has to reach its end by itself within 45
        // s, with the player still alive.
        _run.WaitForButton(Matches.ContinueButton, timeout: 45);

        // Fights vary, so one of the four may end without a knockout.
        Assert.InRange(knockouts, 3, 4);
        Assert.False(Matches.Player!.IsDead);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(15)]
    [InlineData(40)]
    public void After_stray_taps_the_hands_still_lead_to_the_end(int strayTaps)
    {
        TutorialFlags.FTUE_Fighting.value = true;
        _run.UnpackUntil(() => Matches.IsHome);
        for (var tap = 0; tap < strayTaps && !Newcomer.IsDone; tap++)
        {
            _run.Wait(Rng.Range(0f, 0.4f));
            // There may be moments with no button in sight, and a random choice needs at least
            // one.
            _run.WaitUntil(() => Sight.Buttons().Any());
            // Settings is left out of the stray taps; any other visible button may be hit.
            var buttons = Sight.Buttons().Where(button => button.Entity.Name != "Settings").ToList();
            _run.Tap(KTExtensionMethods.GetRandom(buttons)!.Entity);
        }

        // From wherever the taps have led, following the hands must be enough to finish.
        new Newcomer(_run).Finish();

        AssertArmedOnce();
    }

    [Fact]
    public void A_pack_abandoned_unopened_is_kept_and_takes_no_tap_at_first()
    {
        TutorialFlags.FTUE_Fighting.value = true;
        _run.WaitUntil(() => TutorialFlags.FTUE_Lootbox.value);
        _run.Wait(0.3f);
        // The pack has only just come up, and for now nothing on it can be tapped.
        Assert.Empty(Sight.Buttons());

        _run.Restart();
        _run.WaitUntil(() => Matches.IsHome);

        // The pack was never opened, yet its cards are there after the restart, enough for the
        // upgrade that the tutorial asks for later.
        Assert.True(FrontWeapons.Chainsaw.IsEnoughCardToUpgrade());
    }

    /// <summary>
    /// The first fight starts with the robots far enough apart for a newcomer to read how to steer before the sparring
    /// bot, which makes straight for them, arrives: here the player does not move, and the bot comes within the reach of
    /// its piston, which it then holds.
    /// </summary>
    [Fact]
    public void The_sparring_bot_reaches_a_newcomer_who_stands_still_no_sooner_than_two_and_a_half_seconds_in()
    {
        const float Reach = 8;
        _run.WaitForFight();
        var (player, foe) = (Matches.Player!.ChassisInstance!, Matches.Foes.Single().ChassisInstance!);
        var started = Time.Now;
        _run.WaitUntil(() => Vector3.Distance(player.rb.Position, foe.rb.Position) < Reach, timeout: 20);
        // Only arriving too early fails here; a bot that never came would run into the timeout of
        // the wait above.
        Assert.True(Time.Now - started >= 2.5f, $"The bot arrived {Time.Now - started:0.00} s in.");
    }

    /// <summary>
    /// The stick goes to wherever a press lands, which may be under the steering hint. While it is held the hint steps
    /// aside, and it is back on letting go until the player first steers sideways.
    /// </summary>
    [Theory]
    [InlineData(405, 720)]
    [InlineData(1080, 1920)]
    public void The_steering_hint_never_covers_the_stick_that_is_held(int width, int height)
    {
        _run.Host.DisplaySize = new Vector2(width, height);
        _run.WaitForFight();
        var hint = (UiEntity)Scenes.Find<FTUEPlayerFirstMove>()!.handFTUE;
        var slab = hint.Children.OfType<UiEntity>().Single(child => child.Name == "Slab");
        var ring = Scenes.Find<PlayerController>()!.joystick.Ring;
        Assert.True(Sight.IsVisible(slab));

        // Pressing in the middle of the hint is the worst case, since the stick appears where the
        // press lands.
        _run.Press(slab.WorldRect.Center);
        for (var frame = 0; frame < 20; frame++)
        {
            // Makes sure that the two really overlap; otherwise the hidden hint checked next would
            // prove nothing.
            Assert.True(ring.WorldRect.Overlaps(slab.WorldRect), "The stick did not go under the hint.");
            Assert.False(Sight.IsVisible(slab), $"The hint covers the stick, frame {frame}.");
            _run.Step();
        }

        _run.Release();
        // The press did not steer, so the hint has to return as soon as it is released.
        Assert.True(Sight.IsVisible(slab));

        // A third of the ring's width to the side counts as steering, after which the hint stays
        // away.
        _run.Drag(ring.WorldRect.Center, ring.WorldRect.Center + new Vector2(ring.WorldRect.Width / 3, 0));
        _run.Wait(1);
        Assert.False(Sight.IsVisible(slab));
    }

    [Theory]
    [InlineData(405, 720)]
    [InlineData(1080, 1920)]
    public void The_garage_tip_keeps_clear_of_the_robot_and_shows_for_two_seconds(int width, int height)
    {
        _run.Host.DisplaySize = new Vector2(width, height);
        TutorialFlags.FTUE_Fighting.value = true;
        _run.UnpackUntil(() => Matches.IsHome);
        new Newcomer(_run).Advance();
        // The clock is read right after the step that opens the garage, because the delay of the
        // tip is measured from here.
        var (opened, tip) = (Time.Now, Scenes.Entities().OfType<UiEntity>().Single(entity => entity.Name == "Garage bubble"));
        var look = tip.Require<CanvasGroup>();
        _run.WaitUntil(() => look.Alpha > 0, timeout: 2);
        var shown = Time.Now;
        _run.WaitUntil(() => look.Alpha >= 1);

        // The home screen has a robot of its own, further off.
        var robot = Scenes.FindAll<KTRobot>().Where(robot => robot.isPreview && robot.Entity.ActiveInScene)
            .MinBy(robot => Vector3.Distance(robot.Entity.Position, Camera.Main!.Entity.Position))!;
        var box = MeshRenderer.BoundsOf(robot.Entity);
        // The three bits of the number choose the smaller or larger end of each axis: corner 5,
        // binary 101, is Max.X, Min.Y, Max.Z. All eight are needed, since under perspective any of
        // them can be the outermost on the screen.
        var corners = Enumerable.Range(0, 8).Select(corner => Camera.Main!.WorldToScreen(new Vector3(
            (corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
            (corner & 4) == 0 ? box.Min.Z : box.Max.Z)).XY).ToList();
        var drawn = Rect.FromMinMax(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        var area = DrawnArea.OnScreen(tip, null);
        // A tip with no drawn area fails as well, so an invisible one cannot pass as keeping
        // clear.
        Assert.True(area is { } over && !over.Overlaps(drawn), $"The tip {area} covers the robot {drawn}.");

        _run.WaitUntil(() => look.Alpha < 1, timeout: 3);
        // The tip starts to show half a second after the garage opens. The two seconds run from
        // its first trace until it begins to fade, and so include fading in.
        Assert.InRange(shown - opened, 0.45f, 0.55f);
        Assert.InRange(Time.Now - shown, 1.95f, 2.05f);
    }

    /// <summary>
    /// Expects the equipment the tutorial hands out and nothing more: the upper slot is empty, and
    /// level 2 would be exceeded if a resumed tutorial gave the upgrade twice.
    /// </summary>
    private static void AssertArmedOnce()
    {
        Assert.Same(FrontWeapons.Chainsaw, Loadout.Slot(KTPartSlot.Front_1).value);
        Assert.Same(WheelParts.Scout, Loadout.Slot(KTPartSlot.Wheels_1).value);
        Assert.Null(Loadout.Slot(KTPartSlot.Upper_1).value);
        Assert.Equal(2, FrontWeapons.Chainsaw.GetCurrentUpgradeLevel());
    }
}
