/*
 * Builds laser fences and electric barriers, either between two posts or sweeping round one. A
 * public method passes a new hazard to Build, which has Rig make the entity, timing and beams and
 * then adds the effects of its kind; TwoPosts or OnePost adds posts, floor markings and the
 * navigation obstacle. That order matters, since the later steps read the hazard's Entity and
 * width, which Rig sets. FencesInTurn puts finished fences under one controller.
 */
using Sparkpit.Arenas;
using Sparkpit.Content.Art;
using Sparkpit.Content.Robots;
using static Sparkpit.Content.Art.Finishes;

namespace Sparkpit.Content.Stages;

/// <summary>Laser fences and electric barriers. Without a timing they are always on; they have no charge and no delay.</summary>
public static class Beams
{
    /// <summary>Between two posts on the x axis.</summary>
    public static Entity Fence(float length, Timing? timing = null, int arena = 4) =>
        TwoPosts(Build(new LaserFence(), length, timing, arena), HazardModels.FencePost.Value);

    /// <inheritdoc cref="Fence"/>
    public static Entity Barrier(float length, Timing? timing = null, int arena = 4) =>
        TwoPosts(Build(new ElectricBarrier(), length, timing, arena), HazardModels.BarrierPost.Value);

    /// <summary>One post whose beams sweep round it. Bollards give cover.</summary>
    public static Entity SweepingFence(float reach, float degreesPerSecond = 40, Timing? timing = null, int arena = 4) =>
        OnePost(Build(new LaserFence(), reach, timing, arena), HazardModels.FencePost.Value, degreesPerSecond);

    /// <inheritdoc cref="SweepingFence"/>
    public static Entity SweepingBarrier(float reach, float degreesPerSecond = 40, Timing? timing = null, int arena = 4) =>
        OnePost(Build(new ElectricBarrier(), reach, timing, arena), HazardModels.BarrierPost.Value, degreesPerSecond);

    /// <summary>Groups of untimed fences, already moved with <c>At</c>, that light in turn.</summary>
    public static Entity FencesInTurn(float turnSeconds, params Entity[][] groups)
    {
        var root = new Entity("Laser fences");
        root.Add(new LaserControllerGroup
        {
            enableDuration = turnSeconds,
            lazerGroups = [.. groups.Select(group => new LazerGroup { LaserFences = [.. group.Select(Adopt)] })],
        });
        return root;

        // Moves the fence under the shared root and returns its component. The search covers
        // children because a sweeping fence carries the component below its post, while a plain
        // one has it on the entity itself. Pass only entities that hold a LaserFence, as the !
        // does no check.
        LaserFence Adopt(Entity fence) => root.AddChild(fence).GetInChildren<LaserFence>()!;
    }

    /// <summary>
    /// The hazard's width is half the length: a fence of length 6 has width 3, posts at x = -3 and
    /// 3, and a line and obstacle 6 long.
    /// </summary>
    private static Entity TwoPosts(BeamHazard hazard, Mesh post)
    {
        var root = hazard.Entity;
        AddPost(root, post).At(-hazard.width, 0);
        // Turned round to face the left post.
        AddPost(root, post).At(hazard.width, 0, yaw: 180);
        root.ShowFlat("Line", HazardModels.BeamLine(2 * hazard.width));
        hazard.navMeshObstacle = root.KeepOut(2 * hazard.width, 0.5f);
        return root;
    }

    /// <summary>
    /// The reach was given to Build as the length, so width is half of it. With a reach of 8 the
    /// hazard's centre sits 4 from the post, its beams run from the post out to 8, and the ring is
    /// drawn for 8.
    /// </summary>
    private static Entity OnePost(BeamHazard hazard, Mesh post, float degreesPerSecond)
    {
        var root = new Entity($"Sweeping {hazard.Entity.Name}");
        // The post's own entity is the pivot, so the beams turn with it, while the wall, ring and
        // obstacle belong to the root and stay still.
        var pivot = root.Show("Post", post).Entity;
        pivot.AddChild(hazard.Entity.At(hazard.width, 0));
        pivot.Spin(degreesPerSecond);
        root.AsWall().Post(HazardModels.PostRadius, HazardModels.PostHeight);
        root.ShowFlat("Sweep", Trim.DashedRing(2 * hazard.width, 0.18f, 18, Finishes.Danger), FeatureRig.Flush);
        (hazard.isOnePillar, hazard.navMeshObstacle) = (true, root.KeepOut(2, 2, isRound: true));
        // The obstacle covers only the post's surroundings, so robots may path through the swept
        // area.
        return root;
    }

    private static Entity AddPost(Entity root, Mesh mesh)
    {
        var post = root.Show("Post", mesh).Entity.AsWall();
        post.Post(HazardModels.PostRadius, HazardModels.PostHeight);
        return post;
    }

    private static BeamHazard Build(LaserFence fence, float length, Timing? timing, int arena)
    {
        fence.amplitude = 0.02f;
        // Rig has to run before the warnings are made, because it creates the entity they are
        // attached to, one at each end of the beams.
        fence.lasers = Rig<Laser>(fence, length, timing, arena, Color.Hex(0xFF3324));
        fence.warningEffects =
            [FeatureEffects.BeamWarning(fence.Entity, -length / 2), FeatureEffects.BeamWarning(fence.Entity, length / 2)];
        return fence;
    }

    private static BeamHazard Build(ElectricBarrier barrier, float length, Timing? timing, int arena)
    {
        (barrier.frequency, barrier.amplitude, barrier.segmentLength) = (9, 0.12f, 24);
        barrier.lasers = Rig<LaserElectric>(barrier, length, timing, arena, Color.Hex(0xFF8A24));
        barrier._electricVFX = FeatureEffects.Electrocuted;
        // One arc effect for each beam, so this needs the list that Rig has just returned.
        barrier._electricLazerBeams = [.. barrier.lasers.Select(_ => FeatureEffects.BeamArcs(barrier.Entity))];
        barrier.FitBeamEffects();
        // An untimed barrier is always on and has no start to warn of.
        if (timing is { } cycle)
        {
            FeatureEffects.BarrierWarning(barrier.Entity, -length / 2, cycle);
            FeatureEffects.BarrierWarning(barrier.Entity, length / 2, cycle);
        }

        return barrier;
    }

    /// <summary>
    /// Creates the entity, attaches the hazard to it and returns one beam for each height in
    /// BeamHeights. The width must be set before the beams are made, as AddBeam places them by it.
    /// </summary>
    private static List<TBeam> Rig<TBeam>(BeamHazard hazard, float length, Timing? timing, int arena, Color color)
        where TBeam : HazardBeam, new()
    {
        // A beam passes through its own layer.
        var root = new Entity(hazard.GetType().Name) { Layer = Layers.IgnoreRaycast };
        root.Add(hazard);
        (hazard.width, hazard.damage, hazard.explosionHitOffset) = (length / 2, 2.5f.InArena(arena), 0.1f);
        (hazard.leftLaserExplosionHit, hazard.rightLaserExplosionHit) =
            (FeatureEffects.BeamBurn(root), FeatureEffects.BeamBurn(root));
        if (timing is { } cycle)
        {
            // The whole rest goes into the change-in time and the disabled time is 0, so a cycle
            // of 3 s live and 2 s rest spends those 2 s changing in. Without a timing the hazard
            // keeps its own defaults.
            hazard.alwaysEnableLaser = false;
            (hazard.enableLaserDuration, hazard.changeInDuration, hazard.disableLaserDuration) = (cycle.Live, cycle.Rest, 0);
        }

        return [.. HazardModels.BeamHeights.Select(AddBeam)];

        TBeam AddBeam(float height)
        {
            var beam = new TBeam { laserModel = root.AddChild("Beam") };
            // Each end's local up is laid along the beam, toward +x on the left and -x on the
            // right, so the two face each other.
            beam.laserModel.AddChild("Left").LocalRotation = Quaternion.FromTo(Vector3.Up, Vector3.Right);
            beam.laserModel.AddChild("Right").LocalRotation = Quaternion.FromTo(Vector3.Up, Vector3.Left);
            beam.laserModel.Add(FeatureEffects.BeamLine(color));
            beam.SetLaserPos(hazard.width, height);
            return beam;
        }
    }
}
