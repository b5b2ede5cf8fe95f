/*
 * Checks how a stage is chosen, what a built stage offers to bots, and what obstacles and themes
 * add to it. Spawner makes an arena whose modes each have a scripted and a random list, and Stage
 * defines the templates in those lists. Asking the spawner for a stage moves the saved script
 * index on, so the order and number of such calls matter within a test. Building a template adds
 * its name to the static s_built, which lives across tests and must be cleared before it is read.
 * The navigation tests use the same Stage template, with its grid of waypoints.
 */
using Sparkpit.AI;
using Sparkpit.Arenas;
using Sparkpit.Content.Matches;
using Sparkpit.Content.Stages;
using Sparkpit.DevTools;
using Sparkpit.PvP;

namespace Sparkpit.Game.Tests.Arenas;

public class StageTests : FeatureTest
{
    /// <summary>The stages whose prototypes have been built, in order.</summary>
    private static readonly List<string> s_built = [];

    /// <summary>
    /// Runs before each test and removes the floor that FeatureTest lays, since Stage brings ground
    /// of its own.
    /// </summary>
    public StageTests() => Floor.Entity.DestroyNow();

    /// <summary>
    /// The index is kept in the settings for each arena and mode, so Normal goes on with Second
    /// after a restart while Battle still begins with First.
    /// </summary>
    [Fact]
    public void Scripted_stages_come_once_each_in_order_across_restarts_and_for_each_mode_apart()
    {
        Assert.Equal("First", Choose(Mode.Normal));
        Restart();

        Assert.Equal(["Second", "First"], [Choose(Mode.Normal), Choose(Mode.Battle)]);
        // The script is used up by now, so the stages come from the random list. Twenty more
        // choices leave the saved index at 2.
        Assert.Equal(["Any", "Other"], Enumerable.Range(0, 20).Select(_ => Choose(Mode.Normal)).Distinct().Order());
        Assert.Equal(2, SettingsStore.GetInt("yard_ScriptedStageIndex_Normal"));

        static string Choose(Mode mode)
        {
            var spawner = Spawner(mode);
            // A stray picture goes in first. It must be gone after the choice, which shows that
            // the list is filled afresh and not added to.
            spawner.CurrentStageAvatars.Add(new Sprite());
            var name = spawner.GetCurrentFightingStagePrefab().Root.Name;
            Assert.Equal(["Any", "Other"], spawner.CurrentStageAvatars.Select(picture => picture.Name));
            return name;
        }
    }

    [Fact]
    public void The_reel_shows_the_pictures_that_its_entries_carry_and_builds_no_stage_for_them()
    {
        var spawner = Spawner(Mode.Battle, pictured: true);
        s_built.Clear();

        // The name is read from the template and not from its Root, so choosing First does not by
        // itself build it.
        Assert.Equal("First", spawner.GetCurrentFightingStagePrefab().Name);
        Assert.Equal(["Any picture", "Other picture"], spawner.CurrentStageAvatars.Select(picture => picture.Name));
        Assert.Empty(s_built);

        // An entry without a picture of its own shows its stage's.
        spawner = Spawner(Mode.Battle);
        spawner.GetCurrentFightingStagePrefab();
        Assert.Equal(["Any", "Other"], spawner.CurrentStageAvatars.Select(picture => picture.Name));
        // The list was still empty before this second spawner. Only the stages whose pictures were
        // needed have been built, and the chosen First is not among them.
        Assert.Equal(["Any", "Other"], s_built);
    }

    /// <summary>
    /// The typed name is matched whatever its case, and only for a developer. An unknown name, or
    /// one typed by a player, falls back to the script and uses one entry.
    /// </summary>
    [Theory]
    [InlineData(true, "sECRET", "Secret", 0)]
    [InlineData(true, "unknown", "First", 1)]
    [InlineData(false, "Secret", "First", 1)]
    public void A_developer_may_name_the_stage_without_using_the_script_up(
        bool isDeveloper, string typed, string chosen, int used)
    {
        Restart(developerMode: isDeveloper);
        var field = new UiEntity("Field");
        field.Add(new TextField { Label = field.Add(new Label()) });
        field.Add(new CheatTestStageInputField());
        Scenes.Active.Add(field).Require<TextField>().EditEnded.Raise(typed);
        var spawner = Spawner(Mode.Normal);
        // Secret stands in neither the scripted nor the random list, so only the typed name can
        // lead to it.
        spawner.dualStageList = [Stage("Secret")];

        Assert.Equal(chosen, spawner.GetCurrentFightingStagePrefab().Root.Name);
        Assert.Equal(used, SettingsStore.GetInt("yard_ScriptedStageIndex_Normal"));
    }

    /// <summary>
    /// The grid has nine points, 10 apart. The turntable at the centre, the bollard at (10, 0) and
    /// the lava at (0, 10) each cost one, which leaves six.
    /// </summary>
    [Fact]
    public void Waypoints_stand_only_on_fixed_drivable_ground_and_targets_are_gathered_once()
    {
        var stage = Stage("Yard").Copy();
        var hiddenPad = stage.Entity.AddChild(Pads.Boost().At(-5, 5));
        hiddenPad.Active = false;
        stage.Entity.AddChild(Pads.Jump().At(5, 5));
        stage.Entity.AddChild(Platforms.Turntable(3));
        stage.Entity.AddChild(Breakables.Bollard().At(10, 0));
        stage.Entity.AddChild(Hazards.LavaPool(6, 6).At(0, 10));
        Scenes.Active.Add(stage.Entity);
        Spawn(z: -5);
        Step(2);

        var targets = stage.GetAllNavigationPoints();
        // Showing the pad after the targets were gathered must not change them: the same object
        // comes back, still with the one pad that was visible.
        hiddenPad.Active = true;

        Assert.Same(targets, stage.GetAllNavigationPoints());
        Assert.Equal(
            [(PointType.UtilityPoint, 1), (PointType.NormalPoint, 6), (PointType.OpponentPoint, 1)],
            targets.Select(kind => (kind.Key, kind.Value.Count)).Order());
        Assert.Single(stage.GetAllRobots()!);
    }

    /// <summary>
    /// Exactly 1 away counts as reached. Raised by 0.1 as well, the point is about 1.005 away and
    /// does not.
    /// </summary>
    [Fact]
    public void A_borrowed_waypoint_is_reached_within_a_metre_and_is_lent_again_once_given_back()
    {
        var pool = Stage("Yard").Instantiate().GetNormalPointPool();
        var (robot, point) = (Spawn(), pool.Get());

        point.Entity.Position = robot.GetTargetPoint() + Vector3.Right;
        Assert.True(point.IsRobotReached(robot));
        point.Entity.Position += Vector3.Up * 0.1f;
        Assert.False(point.IsRobotReached(robot));

        pool.Release(point);
        Assert.False(point.Entity.Active);
        // Giving a point back twice throws, so the pool cannot lend it to two robots at once.
        Assert.Throws<InvalidOperationException>(() => pool.Release(point));
        // The returned point is lent first. While it is out, the next call must give a different
        // one.
        Assert.Same(point, pool.Get());
        Assert.NotSame(point, pool.Get());
    }

    /// <summary>
    /// A missing profile must give the same weight as one left at its defaults, so a change to
    /// those defaults has to reach both cases.
    /// </summary>
    [Theory]
    [InlineData(true, 0.2f)]
    [InlineData(false, 0.35f)]
    public void A_bot_without_a_profile_weighs_boosters_as_a_new_profile_does(bool isStrongest, float weight) => Assert.All(
        new[] { null, new KT_AIProfile() },
        profile =>
            Assert.Equal(weight, KT_AIProfile.GetProbabilityOfPointType(PointType.CollectablePoint, isStrongest, profile)));

    /// <summary>
    /// With one match played nothing appears. From the second on, Normal always fills two of the
    /// four places, and Boss fills two to four.
    /// </summary>
    [Theory]
    [InlineData(1, Mode.Normal, 0, 0)]
    [InlineData(2, Mode.Normal, 2, 2)]
    [InlineData(2, Mode.Boss, 2, 4)]
    public void Random_obstacles_spare_a_newcomer_and_suit_the_mode_and_the_arena(int played, Mode mode, int least, int most)
    {
        // The mode is shared static state and must be set before the spawners run.
        ArenaTable.ChosenMode.value = mode;
        // Twelve spawners stand 40 apart. For Boss, the least and the most among them must reach
        // both ends of the range, 2 and 4.
        var spawners = Enumerable.Range(0, 12)
            .Select(i => ObstacleSets.Spawner(2, (-8, 0, 0), (8, 0, 0), (0, -8, 90), (0, 8, 90)).At(i * 40, 0))
            .Select(root => Place(root).Require<PvPStageObstacleSpawner>()).ToList();
        spawners.ForEach(spawner => spawner.totalPlayedMatches = new IntVariable { value = played });

        RunFor(0.2f);

        var counts = spawners.ConvertAll(spawner => spawner.obstacleInstances.Count);
        Assert.Equal((least, most), (counts.Min(), counts.Max()));
        Assert.All(spawners.SelectMany(spawner => spawner.obstacleInstances), obstacle =>
        {
            Assert.Contains(obstacle.Require<KTObstaclePart>().PartSO!.Name, (string[])["Saw 2", "Spikes 2", "Bar 2"]);
            // Each obstacle stands at its parent's position, so it has kept to the place it was
            // spawned for.
            Assert.InRange(Vector3.Distance(obstacle.Parent!.Position, obstacle.Position), 0, 0.01f);
        });
    }

    /// <summary>
    /// The camera carries the main tag, and the theme must switch its sky off at the start of the
    /// level and on again at the end, with the banner hidden in between.
    /// </summary>
    [Fact]
    public void A_theme_hides_the_sky_and_its_decoration_while_the_level_runs()
    {
        var (camera, banner) = (Entity.Spawn("Camera").Add(new Camera()), Entity.Spawn("Banner"));
        camera.Entity.Tag = Camera.MainTag;
        Entity.Spawn("Stage").Add(new StageTheme
        {
            isDisabledSkyboxWhenGameStarted = true,
            isEnabledSkyboxWhenGameEnded = true,
            disabledObjectsIngame = [banner],
        });

        StartLevel();
        Assert.Equal((ClearMode.Color, false), (camera.ClearMode, banner.Active));
        GameEventHandler.Invoke(KTLevelEventCode.OnLevelEnded);
        Assert.Equal((ClearMode.Sky, true), (camera.ClearMode, banner.Active));
    }

    /// <summary>
    /// The arena's guid is the first part of the settings key that the tests read, as in
    /// yard_ScriptedStageIndex_Normal. Both modes list the same names but get templates of their
    /// own.
    /// </summary>
    private static KTPvPStageSpawner Spawner(Mode chosen, bool pictured = false)
    {
        var arena = new KTPvPArenaSO { m_guid = "yard" };
        arena.Stages = [Container(Mode.Normal), Container(Mode.Battle)];
        return new KTPvPStageSpawner { arenaVariable = new() { value = arena }, currentChosenModeVar = new() { value = chosen } };

        StageContainer Container(Mode mode) => new()
        {
            mode = mode,
            arenaSO = arena,
            scriptedStageList = Entries("First", "Second"),
            randomStageList = Entries("Any", "Other"),
        };

        List<KTPvPStage> Entries(params string[] names) => [.. names.Select(name => new KTPvPStage
        {
            m_StagePrefab = Stage(name),
            m_Thumbnail = pictured ? new Sprite { Name = name + " picture" } : null,
        })];
    }

    /// <summary>A floor 30 square under a grid of three by three, 10 apart.</summary>
    private static Template<KTFightingStage> Stage(string name) => Template.Define(name, () =>
    {
        // Runs when the prototype is built and not when the template is defined, so the list tells
        // the two apart.
        s_built.Add(name);
        var root = new Entity(name) { LocalPosition = Vector3.Up * FloorTop };
        // The box is 1 high and its centre lies half a unit down, so its top is level with the
        // root, at FloorTop.
        var floor = root.AddChild("Floor", Vector3.Down / 2);
        floor.Layer = GameLayers.Ground;
        floor.Add(new BoxCollider { Size = new(30, 1, 30) });
        root.Add(new NavSurface());
        // The grid hangs 5 above the floor, and its cells of 10 put the points at -10, 0 and 10 on
        // each axis.
        var grid = root.AddChild("Grid", Vector3.Up * 5)
            .Add(new GridLayoutGroup3D { m_CellSize = new(10, 10, 1), m_GridSize = new(3, 3, 1) });
        return root.Add(new KTFightingStage
        {
            thumbnail = new Sprite { Name = name },
            normalPointGenerator = new() { layoutGroup3D = grid, pointsContainer = root.AddChild("Waypoints") },
        });
    });
}
