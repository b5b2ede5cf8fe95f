/*
 * Plays out bot fights in the yard that BotTest builds and checks what the bot's brain decides and
 * where its body goes. A test places walls, robots and waypoints first, then calls StartLevel,
 * because a brain has no state before the start event. After that it steps frames with Step,
 * RunFor or RunUntil and reads the brain's state, target and opponent. RunUntil also returns the
 * seconds it took, which the timing tests compare with a range.
 */
using Sparkpit.AI;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Robots;
using Sparkpit.Content.Stages;
using Sparkpit.Robots;

namespace Sparkpit.Game.Tests.AI;

public sealed class BotDrivingTests : BotTest
{
    [Fact]
    public void A_bot_waits_for_the_start_then_drives_round_a_wall_and_fights_until_it_dies()
    {
        // The wall covers X from -8 to 8 between bot and foe, so the straight line is blocked and
        // the bot must drive round an end.
        Wall(0, 0, 16, 2);
        var (bot, foe) = (SpawnBot(ChassisParts.Rookie.With(FrontWeapons.Chainsaw), z: -12), Spawn(z: 12, yaw: 90));
        RunFor(1);
        Assert.Null(BrainOf(bot).CurrentState);

        StartLevel();
        RunUntil(() => foe.HealthPercentage < 0.9f, timeout: 15);
        Assert.True(Is<AttackingTargetState>(bot));

        // Listening starts just before the death, so the list holds only what dying causes: a
        // single change, to no target.
        List<INavigationPoint?> changes = [];
        BrainOf(bot).onTargetChanged += changes.Add;
        bot.Health = 0;
        RunFor(1);
        Assert.Null(Assert.Single(changes));
    }

    [Fact]
    public void A_bot_with_a_long_weapon_backs_off_to_its_range_and_faces_the_opponent()
    {
        var (bot, foe) = (SpawnBot(ChassisParts.Rookie.With(UpperWeapons.Crossbow), yaw: 30), Spawn(z: 4.5f));
        foe.MaxHealth = 10_000;
        StartLevel();
        RunFor(3.5f);

        // They start 4.5 apart, so a distance of 8 or more can only come from backing off.
        Assert.InRange(Between(bot, foe), 8, 13);
        Assert.InRange(Vector3.Angle(BodyOf(bot).Entity.Forward, foe.GetTargetPoint() - bot.GetTargetPoint()), 0, 15);
    }

    [Fact]
    public void A_bot_backs_up_to_a_waypoint_behind_it_and_steers_round_a_live_hazard()
    {
        var (bot, behind) = (SpawnBot(), Waypoint(0, -10));
        var reached = 0;
        StartLevel();
        BrainOf(bot).onTargetReached += _ => reached++;
        RunUntil(() => reached == 1, timeout: 4);
        // Forward.Z above 0.9 is within about 26 degrees of straight ahead, so the bot arrived in
        // reverse instead of turning round.
        Assert.True(BodyOf(bot).Entity.Forward.Z > 0.9f);

        Entity.Spawn("Hazard").Add(new NavObstacle { Size = new Vector3(8, 4, 4) });
        behind.Entity.Position = new Vector3(1, FloorTop, 12);
        RunUntil(() => bot.GetTargetPoint().Z > 0);
        // The obstacle is 8 wide, so its ends lie 4 from its middle. Being beyond 4 on crossing Z
        // = 0 means the bot went round an end, though the waypoint is at X = 1.
        Assert.True(Math.Abs(bot.GetTargetPoint().X) > 4);
    }

    [Fact]
    public void A_bot_that_does_no_damage_reverses_for_a_second_and_tries_again()
    {
        var bot = SpawnBot();
        Spawn(z: 5);
        StartLevel();

        Assert.InRange(RunUntil(() => Is<ReversingState>(bot)), 3.9f, 4.3f);
        Assert.InRange(RunUntil(() => !Is<ReversingState>(bot)), 0.95f, 1.1f);
        Assert.True(bot.GetTargetPoint().Z < -3);
    }

    [Fact]
    public void A_losing_bot_runs_for_health_before_a_nearer_booster_and_then_sees_again()
    {
        var (bot, foe) = (SpawnBot(), Spawn(z: 5));
        StartLevel();
        RunUntil(() => Is<AttackingTargetState>(bot));
        // The stage's own list of collectables is replaced, with the attack booster 6 out and the
        // health booster 14 out on the other side. A choice by distance alone would go wrong.
        Yard.Get<Sparkpit.Arenas.KTFightingStage>()!.GetAllNavigationPoints()[PointType.CollectablePoint] =
            [Booster(Boosters.Atk(), x: -6), Booster(Boosters.Hp(), x: 14)];
        bot.Health = bot.MaxHealth / 2;

        RunUntil(() => BrainOf(bot).Opponent != foe, timeout: 30);
        Assert.False(BrainOf(bot).RadarDetector.IsEnabled);
        // Health was set to half, so passing 0.6 shows that the farther booster was collected.
        RunUntil(() => bot.HealthPercentage > 0.6f, timeout: 4.5f);
        Step(2);
        Assert.True(BrainOf(bot).RadarDetector.IsEnabled);

        static INavigationPoint Booster(Entity booster, float x)
        {
            booster.LocalPosition = new Vector3(x, FloorTop, 0);
            return Scenes.Active.Add(booster).GetInChildren<INavigationPoint>()!;
        }
    }

    [Theory]
    [InlineData(-17, true)]
    [InlineData(-3, false)]
    public void A_bot_leaves_a_wall_behind_it_while_the_opponent_moves(float z, bool leaves)
    {
        // The wall's inner face is at Z = -20. From -17 the bot has 3 behind it, from -3 it has
        // 17, and the foe is 5.5 ahead in both cases.
        var (bot, foe) = (SpawnBot(z: z), Spawn(z: z + 5.5f));
        StartLevel();
        var hasLeft = false;
        for (var frame = 0; frame < 150; frame++)
        {
            // The opponent shuffles from side to side.
            BodyOf(foe).Velocity = Vector3.Right * (frame % 20 < 10 ? 4 : -4);
            Step();
            // The result is latched, because the bot may enter the state and leave it again within
            // the 150 frames.
            hasLeft |= Is<GettingOutDangerousZoneState>(bot);
        }

        Assert.Equal(leaves, hasLeft);
    }

    [Fact]
    public void A_bot_rights_itself_twice_and_no_more()
    {
        var bot = SpawnBot();
        Spawn(z: 15);
        StartLevel();
        for (var flip = 0; flip < 2; flip++)
        {
            TurnOver();
            RunUntil(() => Is<UpsideDownState>(bot));
            Assert.InRange(RunUntil(() => !CarOf(bot).IsImmobilized), 3, 8);
            RunFor(1);
        }

        TurnOver();
        // Twelve seconds is more than the 8 allowed for a righting above, so a third attempt would
        // have shown by now.
        RunFor(12);
        Assert.True(CarOf(bot).IsUpsideDown());

        void TurnOver()
        {
            BodyOf(bot).Entity.SetPose(Vector3.Zero, Quaternion.Euler(0, 0, 180));
            BodyOf(bot).Velocity = Vector3.Zero;
        }
    }

    [Fact]
    public void A_chasing_bot_turns_on_whoever_hits_it_and_looks_again_when_they_die()
    {
        var (bot, first, second) = (SpawnBot(z: -15), Spawn(x: -12, z: 15), Spawn(x: 12, z: 15));
        StartLevel();
        Step(2);
        // Both foes are equally far away and either may be picked, so the roles are assigned from
        // the bot's actual choice.
        var (chased, other) = BrainOf(bot).Opponent == first ? (first, second) : (second, first);

        (bot.LastRobotCauseDamageToMe, bot.LastTimeReceiveDamage) = (other, Time.Now);
        Step();
        Assert.Same(other, BrainOf(bot).Target);

        // The hit is dated back to time 0 so that it no longer counts as recent when the attacker
        // dies. The bot must then return to the one foe left alive.
        bot.LastTimeReceiveDamage = 0;
        other.Health = 0;
        Step(3);
        Assert.Same(chased, BrainOf(bot).Target);
    }

    [Fact]
    public void Near_opponents_are_drawn_far_more_often_than_far_waypoints()
    {
        var (bot, foe) = (SpawnBot(), Spawn(z: 8));
        Waypoint(0, 15);
        StartLevel();
        var looking = (LookingForTargetState)BrainOf(bot).CurrentState!;

        // 0.6 x 2 against 0.05 x 1.
        var chosen = Enumerable.Range(0, 2000).Count(_ => looking.TryFindTarget(out var target) && target == foe);
        // The expected share is 1.2 / 1.25 = 0.96. Over 2000 draws the standard deviation is about
        // 0.0044, so the bounds lie more than three deviations away.
        Assert.InRange(chosen / 2000f, 0.945f, 0.975f);
    }

    [Fact]
    public void Two_bots_in_a_fight_allocate_nothing_for_their_decisions()
    {
        Wall(0, 0, 10, 2);
        var bot = SpawnBot(z: -15);
        SpawnBot(z: 15, yaw: 180);
        StartLevel();
        // Fifteen seconds of fighting come first, so that one-time costs such as compiling methods
        // and growing lists fall outside the measurement.
        RunFor(15);

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFor(10);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2000);
        // Without an opponent the bot would have had little to decide, and the low figure would
        // prove nothing.
        Assert.NotNull(BrainOf(bot).Opponent);
    }
}
