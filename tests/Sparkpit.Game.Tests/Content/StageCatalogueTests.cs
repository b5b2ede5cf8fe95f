/*
 * Builds the catalogue's stages and inspects the result with physics and navigation queries, so
 * that a badly laid out stage is caught without playing on it. The larger tests collect faults as
 * text over all stages and assert once at the end, so one run names each stage that is wrong.
 * StartFaults, Gaps, NavigationFaults and CrampedObstacles are lazy sequences that probe the live
 * scene, so they must be read while their stage still stands. Other tests cover pictures, the
 * drawing order of flat layers, the crowd stands near the camera and the use of each kind of
 * feature.
 */
using Sparkpit.AI;
using Sparkpit.Arenas;
using Sparkpit.Content.Matches;
using Sparkpit.Content.Stages;
using Sparkpit.Robots;

namespace Sparkpit.Game.Tests.Content;

public sealed class StageCatalogueTests : GameTest
{
    /// <summary>
    /// Layer numbers turned into bit masks, as the raycasts expect, so that a ray for floors
    /// ignores walls and the other way round.
    /// </summary>
    private const int Floors = 1 << GameLayers.Ground, Walls = 1 << GameLayers.Wall;

    [Fact]
    public void Every_stage_is_closed_and_connected_and_has_room_for_its_contestants()
    {
        // A stage that is listed as a battle in any of the arenas 1 to 5 needs six spawn points,
        // any other one two.
        var battles = Enumerable.Range(1, 5).SelectMany(StageCatalogue.Battles).ToList();
        var faults = new List<string>();
        foreach (var template in StageCatalogue.All)
        {
            var stage = template.Instantiate();
            Step(2);
            // Nothing runs until AddRange reads the chain, and then the checks run in the order
            // written. NavigationFaults switches the electric floors off, so it has to follow the
            // checks of starts and gaps, which see the stage untouched.
            var found = StartFaults(stage, battles.Contains(template) ? 6 : 2)
                .Concat(Gaps(stage)).Concat(NavigationFaults(stage)).Concat(CrampedObstacles(stage));
            faults.AddRange(found.Distinct().Select(fault => $"{template.Name}: {fault}"));
            // Intruders searches the whole scene, so a stage left standing would show up as faults
            // of the next one.
            stage.Entity.DestroyNow();
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Every_arena_stage_entry_carries_the_picture_that_its_stage_is_built_with()
    {
        // The reel of the match screen shows these pictures without building the stages.
        List<KTPvPStage> entries = [.. ArenaTable.All.SelectMany(arena => arena.Stages)
            .SelectMany(stages => stages.scriptedStageList.Concat(stages.randomStageList))];

        // Eight entries per arena, counted over its stage groups and both lists of each. The count
        // also keeps the next assert from passing on an empty list.
        Assert.Equal(2 * 2 * 2 * ArenaTable.All.Count, entries.Count);
        Assert.All(entries, entry => Assert.Same(entry.GetStagePrefab().Prototype.GetThumbnail(), entry.m_Thumbnail));
    }

    [Fact]
    public void The_layers_of_every_floor_and_of_the_land_round_it_are_drawn_from_the_top_down()
    {
        // Then a layer that a higher one covers fails the depth test there instead of being shaded and painted over.
        var faults = new List<string>();
        foreach (var template in StageCatalogue.All)
        {
            var stage = template.Instantiate();
            // Only thin meshes count, at most 0.1 high. The height limit applies to both names,
            // because the "or" belongs to the pattern and binds tighter than the &&.
            List<MeshRenderer> flats = [.. stage.Entity.GetAllInChildren<MeshRenderer>()
                .Where(shown => shown.Entity.Name is "Paving" or "Surroundings" && shown.Mesh!.Bounds.Size.Y <= 0.1f)];
            foreach (var shown in flats)
            {
                var (mesh, lowest) = (shown.Mesh!, float.MaxValue);
                // Walks the triangles in index order, which is the order they are drawn in, and
                // takes the first corner of each as the height of the whole triangle.
                for (var corner = 0; corner < mesh.Indices.Length; corner += 3)
                {
                    var height = mesh.Vertices[mesh.Indices[corner]].Position.Y;
                    // Heights of 0.05, 0.02, 0.02 pass, but another 0.05 after them is a fault,
                    // since it lies above the lowest so far. The tolerance absorbs rounding, and
                    // the break limits the report to one fault per mesh.
                    if (height > lowest + 1e-4f)
                    {
                        faults.Add($"{template.Name} {shown.Entity.Name}: {height} after {lowest}");
                        break;
                    }

                    lowest = Math.Min(lowest, height);
                }
            }

            // Without this a stage whose land was renamed or made thicker would pass with nothing
            // checked.
            Assert.Contains(flats, shown => shown.Entity.Name == "Surroundings");
            stage.Entity.DestroyNow();
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(-6, 11.6f, true)] // the chase camera, backed over the seats
    [InlineData(-2, 9, true)]
    [InlineData(-6, 34, false)] // the fly-over, high above
    [InlineData(-20, 20, false)] // the view from above, behind the stand
    [InlineData(25, 11.6f, false)] // in front, over the floor
    public void The_stands_that_the_camera_hangs_over_lose_their_fans_floodlight_and_side_walls(
        float ahead, float height, bool isEmptied)
    {
        var stage = StageCatalogue.Duels(1)[0].Instantiate();
        var camera = Entity.Spawn("Camera").Add(new Camera());
        camera.Entity.Tag = Camera.MainTag;
        var crowds = stage.Entity.Tree().FindAll(entity => entity.Name == "Crowd");
        var near = crowds[0];
        // The distance ahead runs along the stand's own Z axis, so the cases hold however the
        // stand is turned, while the height is added along the world's up.
        camera.Entity.Position = near.TransformPoint(new Vector3(0, 0, ahead)) + (Vector3.Up * height);
        Step(2);

        Assert.Equal(!isEmptied, near.Active);
        var ends = near.Tree().Single(entity => entity.Name == "Ends");
        Assert.Equal(!isEmptied, ends.ActiveInScene);
        // The bounds show that one mesh holds both side walls: it has to reach beyond 5.8 to the
        // left and to the right, and down to the stand's base.
        var (low, high) = (ends.Get<MeshRenderer>()!.Mesh.Bounds.Min, ends.Get<MeshRenderer>()!.Mesh.Bounds.Max);
        Assert.True(low.X < -5.8f && high.X > 5.8f && low.Y <= 0, $"The ends, from {low} to {high}, are not both side walls.");
        // Holds in each case, also when the nearest stand keeps its fans, and bounds how many of
        // the others may be emptied along with it.
        Assert.True(crowds.Count(crowd => !crowd.Active) <= 3, "It emptied stands far from the camera.");
    }

    [Fact]
    public void Every_kind_of_feature_stands_on_some_stage()
    {
        Type[] kinds =
        [
            typeof(SandGround), typeof(MudGround), typeof(IceGround), typeof(RotatingGround), typeof(TopDownGround),
            typeof(MovingGround), typeof(AcceleratingPad), typeof(JumpingPad), typeof(Booster), typeof(BlockItem),
            typeof(LaserStopper), typeof(ObstacleBreak), typeof(SawBlade), typeof(SpikeTrap), typeof(RotatingBar),
            typeof(ImpactCollideObstalcePart), typeof(GunBehaviour), typeof(AirVent), typeof(ElectricBarrier), typeof(LaserFence),
            typeof(LaserControllerGroup), typeof(ElectricFloor), typeof(ElectricFloorControllerGroup), typeof(LavaPlane),
            typeof(ObstacleTeslaTurret), typeof(TowerTurret), typeof(TankMineTrap),
        ];

        // Reads the templates' own trees without instantiating them. GetType gives the exact type,
        // so a derived component does not count as its base kind.
        var used =
            StageCatalogue.All.SelectMany(stage => stage.Root.GetAllInChildren<Component>()).Select(part => part.GetType());

        Assert.Empty(kinds.Except(used));
    }

    private static IEnumerable<string> StartFaults(KTFightingStage stage, int contestants)
    {
        if (stage.contestantSpawnPoints.Length != contestants)
        {
            yield return $"has no {contestants} spawn points";
        }

        foreach (var start in stage.contestantSpawnPoints.Select(point => point.Position))
        {
            // The ray is only 1 long, so a start that floats higher than that above its floor is
            // reported as well.
            if (!PhysicsQuery.Raycast(start, Vector3.Down, out _, 1, Floors))
            {
                yield return $"no floor under {start}";
            }

            foreach (var thing in Intruders(start, 2.8f))
            {
                yield return $"{thing} at the start {start}";
            }
        }
    }

    /// <summary>
    /// A stage without an obstacle spawner has no positions and so no faults. Each position is
    /// tested 1 above its point, for colliders within 3.3 and for starts closer than 6.
    /// </summary>
    private static IEnumerable<string> CrampedObstacles(KTFightingStage stage) =>
        from place in stage.Entity.GetInChildren<PvPStageObstacleSpawner>()?.obstaclePositions ?? []
        from thing in Intruders(place.Position + Vector3.Up, 3.3f).Concat(
            stage.contestantSpawnPoints.Where(start => Vector3.Distance(start.Position, place.Position) < 6)
                .Select(_ => "a start"))
        select $"{thing} at the obstacle position {place.Position}";

    /// <summary>
    /// Names the colliders that come within the radius of the point, leaving out those whose top is
    /// 0.6 or more below it, so that the floor underfoot is no intruder. For a point at height 1,
    /// something 0.3 high is ignored, while something 0.5 high counts if it is near enough.
    /// </summary>
    private static IEnumerable<string> Intruders(Vector3 point, float radius) => Scenes.FindAll<Collider>()
        .Where(collider => collider.Bounds.Max.Y > point.Y - 0.6f
            && Vector3.Distance(collider.ClosestPoint(point), point) < radius)
        .Select(collider => collider.Entity.Name);

    /// <summary>A wall must stand in every direction, also high up, and any hole on the way there must be deadly.</summary>
    private static IEnumerable<string> Gaps(KTFightingStage stage)
    {
        // Looks out from 20 above the first start, so a wall that is too low is missed by the
        // level rays and reported as open.
        var eye = stage.contestantSpawnPoints[0].Position + (Vector3.Up * 20);
        for (var degrees = 0; degrees < 360; degrees += 3)
        {
            var way = Quaternion.Euler(0, degrees, 0) * Vector3.Forward;
            if (!PhysicsQuery.Raycast(eye, way, out var wall, 60, Walls))
            {
                yield return $"open towards {degrees} degrees";
                continue;
            }

            // Steps back 0.2 from the wall, still at eye height, so that the ray down lands just
            // inside it instead of running along its face. With a length of 25 it reaches 5 below
            // the start's height.
            var brink = wall.Point - (way * 0.2f);
            if (!PhysicsQuery.Raycast(brink, Vector3.Down, out _, 25, Floors)
                && !PhysicsQuery.OverlapSphere(brink with { Y = -2.5f }, 0.1f, triggers: true)
                    .Any(collider => collider.Entity.Get<LavaPlane>() is not null))
            {
                yield return $"nothing below {brink}";
            }
        }
    }

    private static IEnumerable<string> NavigationFaults(KTFightingStage stage)
    {
        if (stage.normalPointGenerator.Points.Count < 15)
        {
            yield return "too few waypoints";
        }

        // A live floor shuts its own square only for a few seconds.
        foreach (var floor in stage.Entity.GetAllInChildren<ElectricFloor>())
        {
            floor.Entity.Active = false;
        }

        var path = new NavPath();
        var targets = stage.Entity.GetAllInChildren<INavigationPoint>().Cast<Component>().Select(point => point.Entity);
        // The first start is where each path begins, so reaching the other starts from it also
        // shows that the contestants can reach each other.
        foreach (var target in targets.Concat(stage.contestantSpawnPoints))
        {
            // A partial path stops short of its target, so it counts as no way even when FindPath
            // succeeds.
            if (!NavQuery.FindPath(stage.contestantSpawnPoints[0].Position, target.Position, path)
                || path.Status == PathStatus.Partial)
            {
                yield return $"no way to {target.Name} at {target.Position}";
            }
        }
    }
}
