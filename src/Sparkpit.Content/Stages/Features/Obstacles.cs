using Sparkpit.Arenas;
using Sparkpit.Content.Art;
using Sparkpit.Content.Robots;
using Sparkpit.Content.Sounds;
using Sparkpit.Robots;
using static Sparkpit.Content.Art.Finishes;

namespace Sparkpit.Content.Stages;

/// <summary>Machines that hit as weapons do. <c>arena</c>, from 1, says whose robots their damage should suit.</summary>
public static class Obstacles
{
    /// <summary>A blade that runs along x, in a slot 1.5 wide. It starts a share of the way from +x to -x.</summary>
    public static Entity Saw(float length = 7, float speed = 3, float start = 0.5f, int arena = 1)
    {
        var (root, part) = Part(ObstacleKind.Saw, arena);
        var carriage = Slide(part, ObstacleModels.Track(length, 1.5f, 0), speed, pause: 0.5f, start);
        carriage.Show("Carriage", ObstacleModels.SawCarriage.Value);
        carriage.Standing(1.9f, 1.1f, 0.3f);
        carriage.Add(SoundSetup.InWorld(MachineSounds.SawSpinning));
        carriage.Add(new SpinnerContinuousCollider
        {
            partBehaviour = root.Add(new PartBehaviour { ktPart = part }),
            spinnerTransform = carriage.Show("Blade", ObstacleModels.SawBlade.Value, 0.2f).Entity,
            spinnerAxis = Vector3.Forward,
            sparkVFX = carriage.AddEffect(Effects.Sparks()),
            spinningSpeed = 800,
            spinOnContactOnly = false,
            vfxIgnoreGround = true,
            collideForce = 4,
        });
        return root;
    }

    /// <summary>
    /// A spiked sled that shoots along x, on a track 2.8 wide, and waits at each end. Leave 4 clear beyond them.
    /// </summary>
    public static Entity Ram(float length = 8, float pause = 1.6f, float start = 0, int arena = 3)
    {
        const float Speed = 13;
        var (root, part) = Part(ObstacleKind.Ram, arena);
        var sled = Slide(part, ObstacleModels.Track(length, 2.8f, -0.6f, 0.6f), Speed, pause, start);
        sled.Show("Model", ObstacleModels.Ram.Value);
        foreach (var side in (int[])[-1, 1])
        {
            var face = sled.AddChild("Face").At(side * 0.55f, 0, yaw: side > 0 ? 0 : 180);
            face.Standing(1.1f, 1.2f, 2.2f);
            StrikeWith(face.Add(new ImpactCollideObstalcePart { ktPart = part }));
        }

        return root;
    }

    /// <summary>A bed of spikes, 3.6 square.</summary>
    public static Entity Spikes(float rest = 2.5f, float live = 1.2f, float delay = 0, int arena = 1)
    {
        const float Width = ObstacleModels.SpikesWidth - 0.3f;
        const float Stretch = 2;
        var (root, part) = Part(ObstacleKind.Spikes, arena);
        root.ShowFlat("Plate", ObstacleModels.SpikePlate.Value);

        // The trap's stroke is fixed, so a stretched parent makes it long enough to see.
        var well = root.AddChild("Well");
        var spikes = well.AddChild("Spikes", Vector3.Up * SpikeTrap.SunkHeight);
        var model = spikes.Show("Model", ObstacleModels.Spikes.Value).Entity;
        (well.LocalScale, model.LocalScale) = (new Vector3(1, Stretch, 1), new Vector3(1, 1 / Stretch, 1));
        spikes.Layer = Layers.IgnoreRaycast;
        spikes.Standing(Width, 0.35f, Width);
        spikes.Add(new Body { IsKinematic = true });

        // Ground, so that a robot which comes down on top can drive off.
        var wall = root.AddChild("Wall").AsGround();
        var zone = root.AddChild("Zone");
        wall.Standing(Width - 0.2f, 0.65f, Width - 0.2f);
        var trap = root.Add(new SpikeTrap
        {
            ktPart = part,
            _spikes = spikes,
            _wallFake = wall,
            _navMeshObstacle = root.KeepOut(Width, Width),
            _spikeOnCollisionCallback = spikes.Add(new OnCollisionCallback { isFilterByTag = false }),
            _triggerBox = zone.Standing(Width, 1.2f, Width, isTrigger: true),
            _startDelay = delay,
            _inactiveInSecond = rest,
            _activeInSecond = live,
            _forceMode = ForceMode.VelocityChange,
            _force = 9,
        });
        zone.Add(new ContinuousTriggerCollider { partBehaviour = trap, CanInflictDamage = true });
        trap.onRise.Bind(root.Add(SoundSetup.InWorld(HazardSounds.SpikesUp, range: 60)), sound => sound.Play());
        wall.Active = trap._triggerBox.Enabled = false;
        return root;
    }

    /// <summary>A two-ended club on a post. A positive speed turns it clockwise.</summary>
    public static Entity Bar(float reach = 3.2f, float degreesPerSecond = 130, int arena = 2)
    {
        var (root, part) = Part(ObstacleKind.Bar, arena);
        var post = root.Show(RotatingBar.ModelName, ObstacleModels.Post.Value).Entity.AsWall();
        post.Post(ObstacleModels.PostRadius, 1.4f);
        root.KeepOut(2 * ObstacleModels.PostRadius, 2 * ObstacleModels.PostRadius, isRound: true, isOn: true);
        root.ShowFlat("Sweep", Trim.DashedRing(reach + 0.2f, 0.18f, 14, Finishes.Danger), FeatureRig.Flush);
        var arm = root.Show("Arm", ObstacleModels.Arm(reach).ToMesh(), ObstacleModels.ArmHeight).Entity;
        part.selfRigidbody = arm.Add(new Body { Mass = 1500, UseGravity = false, AngularDrag = 0 });
        arm.Add(new BoxCollider { Size = new(0.5f, 0.6f, 2 * reach) });
        arm.Add(SoundSetup.InWorld(MachineSounds.Spinner));
        arm.Add(new HingeJoint { Axis = Vector3.Up, ConnectedBody = post.Add(new Body { IsKinematic = true }) });
        StrikeWith(arm.Add(new PartBehaviour { ktPart = part }));
        root.Add(new RotatingBar { rb = part.selfRigidbody, rotateSpeedAngles = Vector3.Up * degreesPerSecond * Maths.Deg2Rad });
        return root;
    }

    /// <summary>
    /// A block, 1.7 square, that breathes fire along +z over a marked lane. It starts up to 3 s late, at random.
    /// </summary>
    public static Entity Flamer(float reach = 5, float rest = 2.5f, float live = 2, int arena = 5)
    {
        const float Muzzle = 1.1f;
        var (root, part) = Part(ObstacleKind.Flamer, arena);
        root.Show("Model", ObstacleModels.FlameJet.Value).Entity.AsWall().Standing(1.5f, 1.6f, 1.5f);
        root.KeepOut(1.5f, 1.5f, isOn: true);
        root.ShowFlat("Lane", ObstacleModels.Scorch(reach));
        root.AddEffect(Effects.Fire().Scaled(0.35f), new Vector3(0, ObstacleModels.ArmHeight, Muzzle + 0.1f), playing: true);
        part.selfRigidbody = root.Add(new Body { IsKinematic = true });
        var zone = root.AddChild("Zone").At(0, Muzzle + (reach / 2));
        var gun = root.Add(new GunBehaviour
        {
            ktPart = part,
            shootingTime = live,
            attackCycleTime = rest,
            particle = root.AddEffect(Effects.FlameJet(reach), new Vector3(0, ObstacleModels.ArmHeight, Muzzle)),
        });
        zone.Standing(1.3f, 1.3f, reach, isTrigger: true);
        gun.continuousTriggerCollider = zone.Add(new ContinuousTriggerCollider { partBehaviour = gun });
        return root;
    }

    private static (Entity Root, KTObstaclePart Part) Part(ObstacleKind kind, int arena)
    {
        var root = new Entity(kind.ToString());
        return (root, root.Add(new KTObstaclePart { obstaclePartSO = ObstacleSets.Asset(kind, arena) }));
    }

    /// <summary>The machine's own bulk does the pushing, so the hit adds little.</summary>
    private static void StrikeWith(PartBehaviour gate) => gate.Entity.Add(
        new ImpactCollider { partBehaviour = gate, collisionForce = 1, impactVFX = gate.Entity.AddEffect(Effects.Impact()) });

    /// <summary>Lays a track along x, and returns the body that runs on it.</summary>
    private static Entity Slide(KTObstaclePart part, Solid track, float speed, float pause, float start)
    {
        var root = part.Entity;
        part.selfRigidbody = root.AddChild("Carriage").Add(new Body { IsKinematic = true });
        var rail = root.ShowFlat("Track", track).Entity.At(0, 0, yaw: 90);
        root.Add(new SawBlade { sawRail = rail, rb = part.selfRigidbody, Speed = speed, stopDuration = pause }).OriginPos = start;
        return part.selfRigidbody.Entity;
    }
}
