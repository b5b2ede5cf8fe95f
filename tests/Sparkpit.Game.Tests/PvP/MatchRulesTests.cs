/*
 * Checks how matches are decided, ranked, counted and reset, using bare robots in an otherwise
 * empty level. The constructor sets up the match manager, the watchdog for stuck robots and a
 * state controller with a level that holds only its controller. Begin then starts a match and
 * fills _match, _level and _robots, which the tests change directly through health, events or
 * surrender. The test of condition codes needs no robots and plays its matches through the manager
 * alone.
 */
using Nimbrel.PvP;
using Sparkpit.AI;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Matches;
using Sparkpit.Content.Robots;
using Sparkpit.Game.Tests.Robots;
using Sparkpit.PvP;
using Sparkpit.Robots;

namespace Sparkpit.Game.Tests.PvP;

public sealed class MatchRulesTests : RobotTest
{
    private readonly List<KTRobot> _robots = [];
    private readonly KTPvPMatchManager _manager;
    private KTPvPMatch _match = null!;
    private KTLevelController _level = null!;

    public MatchRulesTests()
    {
        var root = Entity.Spawn("Match");
        _manager = root.Add(Matchmaking.NewMatchManager());
        root.Add(new PvPCheckBotImmobilized { _currentChosenModeVariable = ArenaTable.ChosenMode });
        var level = Template.Define("Bare level", LevelController () => new Entity("Level").Add(new KTLevelController()));
        root.Add(new KTPvPStateGameController
        {
            levelStorage = new LevelStorage { LevelAssets = [new PrefabBasedLevelAsset { levelPrefab = level }] },
        });
        Step();
    }

    private static KTPvPArenaSO Arena => ArenaTable.Scrapyard;

    /// <summary>
    /// The middle case is a draw on health, which counts as a loss for the player.
    /// </summary>
    [Theory]
    [InlineData(60, 50, true)]
    [InlineData(50, 50, false)]
    [InlineData(40, 50, false)]
    public void At_time_up_only_the_healthier_robot_wins_and_the_match_is_counted_once(float mine, float theirs, bool victory)
    {
        Begin(Mode.Normal, robots: 2);
        (_robots[0].Health, _robots[1].Health) = (mine, theirs);

        // The match ends at 61 s, one second after the arena's match time.
        Assert.Equal(61, RunUntil(() => _match.endgameData is not null, timeout: 70), 0.1f);
        // Ends the match twice on purpose: the totals below must still be one.
        _manager.EndMatch(_match);
        _manager.EndMatch(_match);

        Assert.Equal((victory, true), (_match.isVictory, _match.ktEndgameData!.isTimesUp));
        Assert.Equal(victory ? 1 : 0, SettingsStore.GetInt($"{Arena.guid}_TotalNumOfWonMatches_Normal"));
        Assert.Equal((1, 1), (Arena.totalNumOfPlayedMatches_Normal, ArenaTable.MatchesPlayed.value));
    }

    [Fact]
    public void Surrender_loses_however_far_ahead_the_player_was()
    {
        Begin(Mode.Normal, robots: 2);
        // Leaves the opponent almost dead, so that a decision by health would have given the
        // player the win.
        _robots[1].Health = 1;

        _level.Surrender();
        Step();
        _manager.EndMatch(_match);

        Assert.Equal((0, 1, 0), (Arena.totalNumOfWonMatches, Arena.totalNumOfLostMatches, Arena.totalNumOfAbandonedMatches));
    }

    /// <summary>
    /// Health is 10 plus the seat, so the living rank from the highest seat down. With deaths 2
    /// then 0, the living are 4, 3 and 1; 0 follows because it died last, and 2 comes at the end.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, new[] { 4, 3, 2, 1, 0 })]
    [InlineData(new[] { 2, 0 }, new[] { 4, 3, 1, 0, 2 })]
    [InlineData(new[] { 4, 1, 0 }, new[] { 3, 2, 0, 1, 4 })]
    [InlineData(new[] { 1, 4, 2, 3 }, new[] { 0, 3, 2, 4, 1 })]
    public void A_battle_ranks_the_living_by_health_then_the_dead_latest_first(int[] deaths, int[] ranking)
    {
        Begin(Mode.Battle, robots: 5);
        Assert.False(_match.isVictory);
        _robots.ForEach(robot => robot.Health = 10 + _robots.IndexOf(robot));

        // All the deaths fall within one step, so their order must come from the moment health
        // reaches zero and not from the frame.
        Array.ForEach(deaths, dying => _robots[dying].Health = 0);
        Step();

        Assert.Equal(ranking.Select(i => _robots[i].playerInfoVariable!.value), _match.survivingContestantOrders);
        // The player is seat 0 and wins a battle by ranking among the first three, even when dead:
        // with deaths 4, 1, 0 it comes third.
        Assert.Equal(Array.IndexOf(ranking, 0) < 3, _match.isVictory);
    }

    [Fact]
    public void The_watchdog_resets_only_when_every_living_robot_has_been_stuck_for_ten_seconds()
    {
        var resets = 0;
        GameEventHandler.AddActionEvent(KTPvPEventCode.OnResetBots, () => resets++);
        Begin(Mode.Battle, robots: 3);
        _robots[0].Health = 7;
        // Seats 0 and 2 are stuck and 2 then dies, but seat 1 is still free. Thirteen seconds,
        // longer than the limit, must pass without a reset, even with R pressed.
        Stick(0, 2);
        _robots[2].Health = 0;
        Host.Input.PressKey(Key.R);
        RunFor(13);
        Assert.Equal(0, resets);

        Stick(1);
        var body = BodyOf(_robots[0]);

        // The ten seconds count from when the last living robot got stuck. A new body shows that
        // the robot was rebuilt, while its health of 7 and the other robot's death are kept.
        Assert.Equal(10, RunUntil(() => resets == 1, timeout: 12), 0.1f);
        Assert.NotSame(body, BodyOf(_robots[0]));
        Assert.Equal((7, true), (_robots[0].Health, _robots[2].IsDead));

        void Stick(params int[] stuck) =>
            Array.ForEach(stuck, i => GameEventHandler.Invoke(RobotStatusEventCode.OnRobotImmobilized, _robots[i]));
    }

    [Fact]
    public void The_condition_code_follows_streaks_and_upgrades_and_starts_over_in_a_new_arena()
    {
        var code = Matchmaking.DuelCondition;
        Arena.totalNumOfWonMatches = Arena.NumOfHardCodedMatches;
        // Three losses give 41, 10 and 10, then three wins give 11, 12 and 30. Each match builds
        // on the ones before, so their order matters.
        Assert.Equal([41, 10, 10, 11, 12, 30], new[] { false, false, false, true, true, true }.Select(Play));

        GameEventHandler.Invoke(PartManagementEventCode.OnPartUpgraded, ChassisParts.Rookie.ManagerSO, ChassisParts.Rookie);
        Assert.Equal((20, 40), (code.value, Matchmaking.BattleCondition.value));

        ArenaTable.DuneBowl.TryUnlockIgnoreRequirement();
        // The tuple reads the code first and then plays a win, which must leave it at 40.
        Assert.Equal((40, 40), (code.value, Play(true)));
        Assert.Same(ArenaTable.DuneBowl, ArenaTable.Highest.value);

        // Takes a match from creation to its end without starting it, naming the winner by hand,
        // and returns the code that results.
        int Play(bool wins)
        {
            var match = KTPvPMatch.CreateMatch(Arena, Mode.Normal, Contestant(0), Contestant(1));
            _manager.PrepareMatch(match);
            _manager.EndRound(match, wins ? match.GetLocalPlayerInfo() : match.GetOpponentInfo(), isAnyContestantAFK: false);
            _manager.EndMatch(match);
            return code.value;
        }
    }

    private static PlayerInfoVariable Contestant(int seat) => PlayerInfoVariable.Holding(new KTPlayerInfo(
        seat == 0 ? Contestants.Database.localPlayerPersonalInfo : Contestants.Database.GetRandomAnonymousBotInfo(
            DifficultyType.Easy),
        RobotTemplates.PlayerStats));

    /// <summary>
    /// Builds robots in contestant order, so an index into _robots is also the seat, and seat 0 is
    /// the local player. The level is looked up only after StartMatch. The start event is raised by
    /// hand at the end, once the robots are built and have had a step.
    /// </summary>
    private void Begin(Mode mode, int robots)
    {
        ArenaTable.ChosenMode.value = mode;
        _match = KTPvPMatch.CreateMatch(Arena, mode, [.. Enumerable.Range(0, robots).Select(Contestant)]);
        _manager.PrepareMatch(_match);
        _manager.StartMatch(_match);
        _level = Scenes.Find<KTLevelController>()!;
        foreach (var (seat, contestant) in _match.Contestants.Index())
        {
            // Each seat gets a layer of its own, counting down from FirstBot, and a place 10 units
            // from its neighbour.
            var robot = RobotTemplates.Fit(new KTRobot { playerInfoVariable = contestant }, "Robot", GameLayers.FirstBot - seat);
            robot.Entity.Position = new Vector3(seat * 10, RideY, 0);
            Scenes.Active.Add(robot.Entity);
            _robots.Add(robot.BuildAs(ChassisParts.Rookie.With()));
        }

        Step();
        GameEventHandler.Invoke(KTLevelEventCode.OnLevelStart);
    }
}
