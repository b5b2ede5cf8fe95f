/*
 * Puts test components on a bench entity beside a real stage and gives most of them a button in
 * one grid. The stage comes first, because the race needs its spawn points and the benchmark needs
 * its colliders. Each Add method builds its components and then calls Action, which binds a click
 * to a component, or Tile, for buttons whose behaviour comes from a component added to them. The
 * race, the props and the shop are otherwise independent of each other.
 */
using KT.UnitTest;
using Sparkpit.Analytics;
using Sparkpit.Content.Art;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Matches;
using Sparkpit.Content.Packs;
using Sparkpit.Content.Robots;
using Sparkpit.Content.Screens;
using Sparkpit.Content.Stages;
using Sparkpit.DevTools;
using Sparkpit.Robots;

namespace Sparkpit.Content.Developer;

/// <summary>
/// Small experiments on a real stage, and the shop widgets that no screen uses: <c>--dev --scene Sandbox</c>.
/// U opens a test pack and R rebuilds the racers.
/// </summary>
public static class SandboxScene
{
    private const int TestCards = 8;

    /// <summary>
    /// Borrows the pack template of the first rolled pack, so RolledPacks.All must not be empty:
    /// First would throw.
    /// </summary>
    public static TestGachaPack TestPack => Assets.Define<TestGachaPack>(pack =>
    {
        var model = RolledPacks.All.First();
        (pack.cardTemplates, pack.packTemplate, pack.totalCardsCount) = (Cards.Templates, model.packTemplate, TestCards);
        pack.itemManagerSOs = [.. PartManagers.Normal];
        pack.AddModule(new NameItemModule { m_DisplayName = "Test pack" });
    });

    public static SceneDefinition Sandbox => SceneDefinition.Define(nameof(Sandbox), scene =>
    {
        var camera = scene.Add(new Entity("Camera") { Tag = Camera.MainTag });
        (camera.LocalPosition, camera.LocalRotation) = (new Vector3(0, 42, -34), Quaternion.Euler(60, 0, 0));
        camera.Add(new Camera());
        var bench = scene.Add(new Entity("Experiments"));
        var stage = StageCatalogue.Tutorial.Instantiate(bench);
        var screen = scene.Add(Ui.Screen("Controls"));
        var list = screen.Panel("Panel", At.BottomStrip(540, Theme.Margin).By(0, Theme.Margin))
            .ScrollGrid("Actions", At.Inset(8), columns: 3, new Vector2(300, 100)).Content;
        // AddRace reads the first two spawn points, so the stage used here must have at least two.
        AddRace(bench, stage.contestantSpawnPoints, list);
        AddProps(bench);
        AddMeasures(bench, stage.Entity, list);
        AddShop(screen, list);
        list.Action("Open pack", bench.Add(new TestOpenGachaPack { pack = TestPack }), it => it.OpenPack());
        UnpackScreen.AddTo(scene);
    });

    private static void AddRace(Entity bench, Entity[] starts, UiEntity list)
    {
        bench.Add(new ResetRobot());
        // Each lane's target is the other lane's start, so the robots cover the same stretch in
        // opposite directions. The build callback gives both the same chainsaw, which leaves the
        // chassis as the difference in what they carry.
        var race = bench.Add(new TestSpeed
        {
            lane1 = Lane(ChassisParts.Rookie, starts[0], starts[1]),
            lane2 = Lane(ChassisParts.Skitter, starts[1], starts[0]),
            build = (robot, chassis) => robot.BuildAs(chassis.With(FrontWeapons.Chainsaw)),
        });
        list.Action("Set speed", race, it => it.TestMassFormulaVelocityChange());
        list.Action("Shove", race, it => it.TestMassFormulaAddForce());
        list.Action("Log speeds", race, it => Log.Info($"Mean speeds: {it.MaxSpeed1:0.00} and {it.MaxSpeed2:0.00} m/s"));

        // Copies the start's world position and rotation once, as the robot is made. The target is
        // kept as an entity.
        TestSpeed.Lane Lane(KTChassisSO chassis, Entity from, Entity to)
        {
            var robot = RobotTemplates.Bot.Instantiate(bench);
            (robot.Entity.Position, robot.Entity.Rotation) = (from.Position, from.Rotation);
            return new TestSpeed.Lane { enemyRobot = robot, chassisSO = chassis, target = to };
        }
    }

    private static void AddProps(Entity bench)
    {
        // The spawner is given the template, to make crates from later. The crate below is a
        // single instance made now, which both the winch and the walker use.
        bench.AddChild("Spawner", new Vector3(-7, 6, 7)).Add(new Spawner { template = ProvingYard.ProvingCrate });
        var crate = ProvingYard.ProvingCrate.Instantiate(bench);
        // This is 5 away from the winch at (7, 1, 7), so the crate starts within its maxDistance
        // of 12.
        crate.Entity.LocalPosition = new Vector3(7, 1, 2);
        bench.AddChild(
            "Winch", new Vector3(7, 1, 7)).Add(new TestEffectHarpoon { targetRB = crate, pullForce = 0.6f, maxDistance = 12 });
        var walker = bench.AddChild("Walker", new Vector3(-7, 0, -7));
        // The walker has no robot model, so the dome is what makes it visible.
        walker.Show("Marker", Rounds.Dome(0.8f, 0.8f, Finishes.CyanLamp).ToMesh(), Material.Default);
        // The inner Add runs first, so the NavAgent is already on the walker when the test
        // component arrives.
        walker.Add(new TestNavMeshAgent { navMeshAgent = walker.Add(new NavAgent()), target = crate.Entity });
    }

    private static void AddMeasures(Entity bench, Entity stage, UiEntity list)
    {
        // The two slots differ only in height, 2 against 3, and share a tilt of 45 degrees. The
        // mask is limited to the ground layer.
        var slots =
            bench.Add(new SandboxScript { firstSlot = Slot(2), secondSlot = Slot(3), layerMask = 1 << GameLayers.Ground });
        list.Action("Slot reach", slots, it => it.Calc());
        // Inactive colliders are counted too. The last one serves as the test collider, since a
        // search from the front passes all the others before it; a stage with no colliders would
        // throw here.
        var colliders = stage.GetAllInChildren<Collider>(includeInactive: true).ToList();
        var benchmark = bench.Add(new PerformanceBenchmark { colliders = colliders, testCollider = colliders[^1] });
        list.Action("Time array", benchmark, it => it.MeasureMethod1());
        list.Action("Time set", benchmark, it => it.MeasureMethod2());

        Entity Slot(float height) => bench.AddChild(
            new Entity("Slot") { LocalPosition = Vector3.Up * height, LocalRotation = Quaternion.Euler(45, 0, 0) });
    }

    private static void AddShop(UiEntity screen, UiEntity list)
    {
        var bar = screen.CurrencyBar(At.TopStrip(140), Alignment.Center, Currencies.Coins, Currencies.Gems);
        // The two cards share a column: each is 330 tall, and the offsets of -160 and -510 are 350
        // apart, which leaves a gap of 20.
        screen.BuyCard(At.TopRight(240, 330).By(-Theme.Margin, -160), new CurrencyBuyButton(), Products.CoinSack, Icons.Coin);
        screen.BuyCard(At.TopRight(240, 330).By(-Theme.Margin, -510), new NM_IAPButton(), Products.GemPouch, Icons.Gem);
        // The source is a box of 1 by 1, in effect a point at the screen's centre. The destination
        // is the currency bar, which must therefore exist already.
        var shower =
            screen.Add(new TestCurrecyEmitter { source = screen.Box("Source", At.Center(1, 1)), destination = bar.Entity });
        list.Action("Gem shower", shower, it => it.Play());
        list.Tile("Interstitial").Entity.Add(new InterstitialAdButton());
        list.Tile("Remove adverts").Entity.Add(new RemoveAdButton());
        var restore = list.Tile("Restore");
        // This component needs a reference to the button it sits on, so the tile is kept in a
        // variable first.
        restore.Entity.Add(new RestorePurchasesButton { button = restore });
        list.Tile("Counted click").Entity.Add(new ButtonClickAnalyticsEmitter { buttonName = "Sandbox" });
        list.Add(new TimeBasedTextUpdater
        {
            preContent = "Ticket in ",
            timerText = list.Caption("Timer", At.Size(300, 100), ""),
            timeBasedRewardSO = ModeGates.TicketRefill,
        });
    }

    /// <summary>
    /// The size repeats the cell size given to ScrollGrid in Sandbox, so change both together.
    /// </summary>
    private static Button Tile(this UiEntity list, string caption) =>
        list.Button(caption, At.Size(300, 100), Swatch.Blue, caption);

    /// <summary>
    /// Hands the target to Bind beside the handler, so the lambdas above work on their argument and
    /// need not capture the component. The Action&lt;T&gt; parameter is the delegate type, which
    /// only shares this method's name.
    /// </summary>
    private static void Action<T>(this UiEntity list, string caption, T target, Action<T> act)
        where T : Component => list.Tile(caption).Clicked.Bind(target, act);
}
