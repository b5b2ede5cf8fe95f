/*
 * Exercises movement, ragdoll, line, spinner, pool, persistence and level components with small
 * hand-built setups. Each test creates its own entities and lets the engine step where physics,
 * input or per-frame updates are involved. The screen base class supplies the surface on which the
 * joystick is dragged. NamedPool is the concrete pool for the keyed test, with entities named
 * after their keys.
 */
using Nimbrel.StateMachineBehaviour;
using Sparkpit.PvP;
using Sparkpit.Screens;

namespace Sparkpit.Game.Tests.Foundation;

/// <summary>World components of the kit that no scene uses, so that no journey would notice them break.</summary>
public sealed class SpareTemplateTests : ScreenTest
{
    [Fact]
    public void The_joystick_walks_a_character_out_of_a_volume()
    {
        Entity.Spawn("Floor").Add(new BoxCollider { Size = new(60, 1, 60), Center = new(0, -0.5f, 0) });
        var (pen, exits) = (Entity.Spawn("Pen"), 0);
        pen.Add(new SphereCollider { Radius = 2, IsTrigger = true });
        pen.Add(new ExitTrigger { trigger = pen.Add(new TriggerEvent()) }).Triggered += () => exits++;
        var (stick, hero) = (Screen.Add(new VirtualJoyStick { data = new() }), new Entity("Hero"));
        var body = hero.AddChild("Body");
        body.Add(new SphereCollider { Radius = 0.5f, Center = new(0, 0.5f, 0) });
        var walker = hero.Add(new ForceBasedCharacterController { rb = body.Add(new Body()) });
        // Stick and character share one data object: the drag writes to it and the control reads
        // it. With separate objects the hero would stand still.
        hero.Add(new JoystickCharacterControl { input = stick.data, characterController = walker });
        Scenes.Active.Add(hero);

        // The drag is not released, so the stick stays pushed while the hero walks. Upwards on the
        // screen becomes +z in the world, and x must stay near zero.
        Drag(Screen, Vector2.UnitY * 400, release: false);
        // At z 4 the hero's half-unit sphere is clear of the pen's radius of 2, so the exit has
        // been reported by then.
        RunUntil(() => hero.Position.Z > 4, timeout: 2);
        Assert.Equal(1, exits);
        Assert.Equal(0, hero.Position.X, 0.05f);
    }

    [Fact]
    public void A_ragdoll_is_pushed_less_the_further_off_a_limb_is_and_can_be_stripped()
    {
        var root = Entity.Spawn("Doll");
        // Eleven limbs, one for each slot of the controller, stand one unit apart so that a limb's
        // index is also its distance from the push.
        var limbs = Enumerable.Range(0, 11).Select(i => root.AddChild("Limb", Vector3.Right * i)).ToList();
        limbs.ForEach(limb => limb.Add(new SphereCollider { Radius = 0.2f }));
        var b = limbs.ConvertAll(limb => limb.Add(new Body()));
        var doll = new DragdollController { pelvis = b[0], lHip = b[1], lKnee = b[2], rHip = b[3], rKnee = b[4], head = b[5] };
        (doll.lArm, doll.lElbow, doll.rArm, doll.rElbow, doll.mSpine) = (b[6], b[7], b[8], b[9], b[10]);
        root.Add(doll);

        doll.AddForce(Vector3.Forward * 4, Vector3.Zero, falloff: 2, ForceMode.VelocityChange);
        Step(3);
        // The push fades evenly to nothing at a distance of 2: 4 * (1 - 0/2) = 4, then 4 * (1 -
        // 1/2) = 2, then 0. Gravity does not act on z, so it leaves these values alone.
        Assert.Equal([4, 2, 0], b.Take(3).Select(body => MathF.Round(body.Velocity.Z)));

        doll.ClearRagdoll();
        Assert.DoesNotContain(limbs, limb => limb.Get<Body>() is not null || limb.Get<Collider>() is not null);
    }

    [Fact]
    public void Lines_follow_their_paths()
    {
        var (straight, curved) = (Entity.Spawn("Straight"), Entity.Spawn("Curved"));
        var (polyline, curve) = (straight.Add(new LineRenderer()), curved.Add(new LineRenderer()));
        straight.Add(new PolyPath());
        straight.Add(new PolyPathLineRenderer { autoUpdate = true });
        curved.Add(new Bezier());
        curved.Add(new BezierLineRenderer { autoUpdate = true, segmentCount = 4 });
        Step(2);

        Assert.Equal([Vector3.Zero, Vector3.Forward], polyline.Points);
        // Four segments need five points, both ends included.
        Assert.Equal((5, Vector3.Zero, Vector3.Forward), (curve.Points.Count, curve.Points[0], curve.Points[^1]));
    }

    [Fact]
    public void One_spinner_counts_frames_and_the_other_seconds()
    {
        var byFrame = Entity.Spawn("By frame").Add(new AutoSpinAround());
        var bySecond = Entity.Spawn("By second").Add(new AutoRotate());
        // At half speed, 120 frames of 1/60 second are one second of game time. The frame counter
        // still turns 120 * 0.15 = 18 degrees, while the other turns 30 degrees for that one
        // second.
        Time.Scale = 0.5f;
        Step(120);

        Assert.Equal(18, byFrame.Entity.Rotation.EulerAngles.Z, 0.3f);
        Assert.Equal(30, bySecond.Entity.Rotation.EulerAngles.Y, 0.6f);
    }

    [Fact]
    public void A_keyed_pool_keeps_each_keys_items_apart_and_destroys_them_by_key()
    {
        var pool = new NamedPool { m_PrewarmCount = 2 };
        pool.InitializePool(Entity.Spawn("Anchor"));
        var (nut, bolt) = (pool.Get("Nut"), pool.Get("Bolt"));
        pool.Release("Nut", nut);
        // Nut was filled with two at the start, gave one and got it back. Bolt had nothing
        // prepared, so the request made two and left one waiting.
        Assert.Equal(("Bolt", 2, 1), (bolt.Name, pool.Count("Nut"), pool.Count("Bolt")));

        pool.Clear("Nut");
        // The count covers waiting items, so what remains is the spare Bolt and not the one handed
        // out.
        Assert.Equal((false, 1), (nut.Exists(), pool.countAll));
    }

    [Fact]
    public void Persisted_bounds_and_progress_survive_a_restart()
    {
        Bounds().maxValue = 7;
        Progress().value = 0.25f;
        Restart();

        Assert.Equal((7, 0.25f), (Bounds().maxValue, Progress().value));

        // Builds new objects at each call, so a value can pass from one call to the next only
        // through the stored keys. Progress does the same.
        static RangePPrefIntVariable Bounds() =>
            new() { m_PPrefMinVariable = new() { m_Key = "Least" }, m_PPrefMaxVariable = new() { m_Key = "Most" } };

        static RangeProgress<float> Progress() => new RangePPrefFloatProgressSO
        {
            m_RangeVariable = new() { m_RangeValue = new(0, 1) },
            m_PersistentValue = new() { m_Key = "Progress" },
        }.rangeProgress;
    }

    [Fact]
    public void A_marker_raises_only_the_signals_of_its_name_which_can_end_a_level()
    {
        var (root, win, lose) = (Entity.Spawn("Level"), new Signal(), new Signal());
        var (level, markers) = (root.Add(new BaseLevelController()), root.Add(new AnimationEventTrigger()));
        var (ends, wins) = (0, 0);
        level.LevelEnded += _ => ends++;
        Assets.Create(new VoidEventChannelSO { m_EventCode = LevelEventCode.OnWinLevel }).onEventRaised += () => wins++;
        // The marker's name selects a signal, the signal raises an event code, and both the level
        // and the channel asset hear it. Had "Finish" also set off the losing signal, the level
        // would not simply count as won.
        win.Add(() => GameEventHandler.Invoke(LevelEventCode.OnWinLevel));
        lose.Add(() => GameEventHandler.Invoke(LevelEventCode.OnLoseLevel));
        root.Add(new AnimationEventListener { eventList = [new("Finish", win), new("Fall", lose)] });

        markers.TriggerAnimationEvent("Finish");

        Assert.Equal((1, 1, true), (ends, wins, level.IsVictory()));
    }

    private sealed class NamedPool : DictionaryObjectPoolSO<string, Entity>
    {
        /// <summary>
        /// Initialising fills Nut alone, which leaves Bolt to show what happens to a key that was
        /// not prepared.
        /// </summary>
        protected override void RefillAllPool() => RefillPool("Nut");

        protected override Entity InstantiateMethod(string key) => Entity.Spawn(key);

        protected override void DestroyMethod(string key, Entity item) => item.DestroyNow();
    }
}
