using Sparkpit.Content.Art;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Robots;
using Sparkpit.Robots;

namespace Sparkpit.Game.Tests.Robots;

/// <summary>
/// Every weapon on every mount of every chassis, with the widest wheel on every axle, each weapon posed through the
/// whole of the motion that its rig allows: no two of them, nor a moving piece and the shell, may pass through each other.
/// </summary>
public class FittingTests : EngineTest
{
    /// <summary>
    /// The fewest poses of a motion, and the most that a piece turns or slides between two of them: 5 degrees moves the
    /// tip of a 2.9 m arm by 0.25 m, less than a hammer's head or a mace is thick.
    /// </summary>
    private const int StrokeSteps = 5;

    private const float MaxStepDegrees = 5, MaxStepMetres = 0.15f;

    /// <summary>Metres: a pad's radius, and how deep a weapon's column may go into the shell under it.</summary>
    private const float SocketRadius = 0.45f, SocketDepth = 0.4f;

    private static readonly WheelModel s_widest = WheelModels.All.MaxBy(wheel => wheel.Mesh.Bounds.Size.X)!;

    private static readonly Lazy<List<Weapon>> s_weapons = new(() =>
    [
        .. FrontWeapons.All.Select(weapon => new Weapon(weapon.GetModelPrefab<KTPart>()!, isFront: true)),
        .. UpperWeapons.All.Select(weapon => new Weapon(weapon.GetModelPrefab<KTPart>()!, isFront: false)),
    ]);

    /// <summary>
    /// The clashes that are known and not yet mended, one a line. A new clash fails the check, and so does a mended one
    /// that is still listed, so that the list only ever shrinks.
    /// </summary>
    private static string KnownClashesFile => Path.Combine(AppContext.BaseDirectory, "Robots", "KnownClashes.txt");

    [Fact]
    public void No_two_fitted_parts_of_any_robot_pass_through_each_other_but_those_known()
    {
        var clashes = ChassisModels.All.Concat(BossModels.All).SelectMany(Clashes)
            .ToDictionary(clash => clash.Pair, clash => clash.How);
        var known = File.ReadLines(KnownClashesFile).Where(line => line.Length > 0).ToHashSet();

        var added = clashes.Where(clash => !known.Contains(clash.Key)).Select(clash => $"{clash.Key}: {clash.Value}").ToList();
        var mended = known.Where(pair => !clashes.ContainsKey(pair)).ToList();
        Assert.True(added.Count == 0, $"{added.Count} new clashes:\n{string.Join("\n", added)}");
        Assert.True(mended.Count == 0, $"{mended.Count} mended clashes are still listed:\n{string.Join("\n", mended)}");
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(1, false)]
    [InlineData(1.5f, false)]
    public void Two_blocks_cross_only_where_they_overlap(float apart, bool crosses)
    {
        var block = Solids.Box(1, 1, 1, Finishes.Matt(0xFFFFFF)).ToMesh();
        var here = new Shape(block, Matrix4x4.Identity);
        var there = new Shape(block, Matrix4x4.CreateTranslation(apart, 0.2f, 0.3f));

        Assert.Equal(crosses, here.Crossing(there, _ => true) is not null);
        Assert.Null(here.Crossing(there, at => at.X < -0.1f));
    }

    /// <summary>
    /// A shape that keeps only what lies within a box still crosses wherever the whole one does there: a block that pokes
    /// into the box only by its edge, turned, or from far off, is not left out for lying mostly outside it.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0, 1, true)]
    [InlineData(1.15f, 45, 1, true)]
    [InlineData(2.4f, 0, 4, true)]
    [InlineData(1.6f, 0, 1, false)]
    public void A_shape_kept_within_a_box_crosses_wherever_the_whole_one_does_in_it(float x, float yaw, float scale, bool crosses)
    {
        var block = Solids.Box(1, 1, 1, Finishes.Matt(0xFFFFFF)).ToMesh();
        var here = new Shape(block, Matrix4x4.Identity);
        var placing = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(yaw * MathF.PI / 180)
            * Matrix4x4.CreateTranslation(x, 0.2f, 0.3f);
        var within = here.Box with { Size = here.Box.Size + new Vector3(0.1f) };

        Assert.Equal(crosses, here.Crossing(new Shape(block, placing), _ => true) is not null);
        Assert.Equal(crosses, here.Crossing(new Shape([(block, placing)], within), _ => true) is not null);
    }

    private static IEnumerable<(string Pair, string How)> Clashes(ChassisModel chassis)
    {
        var shell = Fitting.Still("the shell", [new Posed("shell", new Shape(chassis.Mesh, Matrix4x4.Identity))]);
        List<Posed> tracks = chassis.Tracks is { } belts ? [new Posed("tracks", new Shape(belts.Mesh, Matrix4x4.Identity))] : [];
        var wheels = Fitting.Still($"the {s_widest.Name} wheels", [.. Wheels(chassis), .. tracks]);
        var mounts = chassis.UpperMounts.Select((pad, index) => (Name: $"upper {index + 1}", IsFront: false, At: pad)).ToList();
        if (chassis.FrontMount is { } front)
        {
            mounts.Insert(0, ("front", true, front));
        }

        var placed = new Dictionary<(string Weapon, string Mount, string Beside), Fitting>();
        foreach (var (i, mount) in mounts.Index())
        {
            foreach (var weapon in s_weapons.Value.Where(weapon => weapon.IsFront == mount.IsFront))
            {
                var name = $"{weapon.Name} on the {mount.Name} mount";
                var alone = Fit(weapon, mount);
                foreach (var still in (Fitting[])[shell, wheels])
                {
                    if (alone.Meets(still) is { } how)
                    {
                        yield return ($"{chassis.Name}: {name} meets {still.Name}", how);
                    }
                }

                // Each is fitted as it is beside the other, since an arm stops where it would meet its neighbour.
                foreach (var next in mounts.Skip(i + 1))
                {
                    foreach (var other in s_weapons.Value.Where(other => other.IsFront == next.IsFront))
                    {
                        var otherName = $"{other.Name} on the {next.Name} mount";
                        if (Fit(weapon, mount, (other, next)).Meets(Fit(other, next, (weapon, mount))) is { } how)
                        {
                            yield return ($"{chassis.Name}: {name} meets {otherName}", how);
                        }
                    }
                }
            }
        }

        // A weapon fitted beside another may move otherwise than alone: it must keep clear of the shell and wheels too.
        foreach (var ((_, _, beside), fitting) in placed.Where(entry => entry.Key.Beside.Length > 0).ToList())
        {
            foreach (var still in (Fitting[])[shell, wheels])
            {
                if (fitting.Meets(still) is { } how)
                {
                    yield return ($"{chassis.Name}: {fitting.Name} beside {beside} meets {still.Name}", how);
                }
            }
        }

        Fitting Fit(Weapon weapon, (string Name, bool IsFront, Vector3 At) mount, (Weapon, (string Name, bool, Vector3 At))? beside = null)
        {
            var nextTo = weapon.FitsToNeighbour && beside is var (other, itsMount) ? ((Weapon, Vector3)?)(other, itsMount.At) : null;
            var key = (weapon.Name, mount.Name, nextTo is var (them, _) ? $"{them.Name} on the {beside!.Value.Item2.Name} mount" : "");
            if (!placed.TryGetValue(key, out var fitting))
            {
                placed[key] = fitting = weapon.On(mount.At, ChassisModel.FloorY - mount.At.Y, chassis, nextTo)
                    .At(mount.At, $"{weapon.Name} on the {mount.Name} mount");
            }

            return fitting;
        }
    }

    private static IEnumerable<Posed> Wheels(ChassisModel chassis) =>
        from axle in chassis.Axles
        from side in (int[])[-1, 1]
        select new Posed("wheel", new Shape(
            s_widest.Mesh, Matrix4x4.CreateScale(axle.WheelScale) * Matrix4x4.CreateTranslation(axle.WheelCentre(side))));

    /// <summary>A weapon's rig, and its poses as it is fitted to a pad in the middle of a robot or to either side of it.</summary>
    private sealed class Weapon(KTPart rig, bool isFront)
    {
        private readonly Dictionary<(int Side, float Floor, string Beside, string Robot), Poses> _posed = [];

        public string Name => rig.Entity.Name;

        public bool IsFront => isFront;

        private KTPart Rig => rig;

        /// <summary>
        /// Whether it is fitted to the weapon beside it: an arm stops where it would meet it, a crane throws clear of a ram.
        /// </summary>
        public bool FitsToNeighbour { get; } = rig.Entity.GetInChildren<SmasherBehaviour>() is not null
            || rig.Entity.GetInChildren<DemolisherBehavior>() is not null;

        /// <summary>Whether it is fitted to the shell and wheels of its robot, as a swing bar is.</summary>
        private bool FitsToItsRobot { get; } = rig.Entity.GetInChildren<SwingSpinnerBehaviour>() is not null;

        /// <summary>
        /// A swing bar leaves off the end that would reach across the robot, and keeps clear of the shell and wheels of
        /// <paramref name="chassis"/>, so each copy is fitted as it is there; a crane is posed again for every height of
        /// its pad over the floor <paramref name="floor"/> below, where its ball lands; an arm or a crane is fitted as it
        /// is beside <paramref name="beside"/>, or alone.
        /// </summary>
        public Poses On(Vector3 mount, float floor, ChassisModel chassis, (Weapon Weapon, Vector3 Mount)? beside = null)
        {
            var crane = rig.Entity.GetInChildren<DemolisherBehavior>() is not null;
            var bars = FitsToItsRobot || (FitsToNeighbour && beside is { Weapon.FitsToItsRobot: true });
            var key = (
                Math.Sign(mount.X),
                crane ? MathF.Round(floor, 2) : 0,
                FitsToNeighbour && beside is var (other, at) ? $"{other.Name} at {at - mount}" : "",
                bars ? $"{chassis.Name} at {mount}" : "");
            if (!_posed.TryGetValue(key, out var poses))
            {
                // The shell and the widest wheels stand on the body as they do on a robot, for a bar to keep clear of.
                var body = new Entity("Body");
                var still = bars ? Still(body, chassis) : [];
                var fitted = Copier.Instantiate(rig, body.AddChild("Mount", mount));
                FitBars(fitted.Entity);
                if (FitsToNeighbour && beside is var (neighbour, itsMount))
                {
                    var others = new List<Entity> { Copier.Instantiate(neighbour.Rig, body.AddChild("Beside", itsMount)).Entity };
                    FitBars(others[0]);
                    fitted.Entity.GetAllInChildren<SmasherBehaviour>().ForEach(arm => arm.FitTo(body, others));
                    fitted.Entity.GetAllInChildren<DemolisherBehavior>().ForEach(crane => crane.FitTo(body, others));
                }

                _posed[key] = poses = Poses.Of(fitted, isFront, key.Item2);

                void FitBars(Entity weapon) => weapon.GetAllInChildren<SwingSpinnerBehaviour>().ForEach(bar =>
                {
                    bar.FitTo(body);
                    bar.KeepClearOf(body, still);
                });
            }

            return poses;
        }

        private static List<Entity> Still(Entity body, ChassisModel chassis)
        {
            var still = new List<Entity> { body.AddChild("Model").Add(new MeshRenderer { Mesh = chassis.Mesh }).Entity };
            if (chassis.Tracks is { } tracks)
            {
                still.Add(body.AddChild("Tracks").Add(new MeshRenderer { Mesh = tracks.Mesh }).Entity);
            }

            foreach (var axle in chassis.Axles)
            {
                foreach (var side in (int[])[-1, 1])
                {
                    var wheel = body.AddChild("Wheel", axle.WheelCentre(side));
                    wheel.LocalScale = new Vector3(axle.WheelScale);
                    still.Add(wheel.Add(new MeshRenderer { Mesh = s_widest.Mesh }).Entity);
                }
            }

            return still;
        }
    }

    /// <param name="Seated">A weapon's base, which stands on the shell.</param>
    private sealed record Posed(string Name, Shape Shape, bool Seated = false);

    /// <param name="Aims">Every pose is a turn towards a foe, which two such weapons make together.</param>
    /// <param name="Socket">
    /// For a weapon, where it goes into the shell: into a top pad from above, or into the front plate from ahead.
    /// </param>
    private sealed record Fitting(
        string Name, IReadOnlyList<IReadOnlyList<Posed>> Poses, bool Aims = false, Func<Vector3, bool>? Socket = null)
    {
        public static Fitting Still(string name, IReadOnlyList<Posed> pieces) => new(name, [pieces]);

        /// <summary>How the two meet in the first pair of poses in which they do, or null.</summary>
        public string? Meets(Fitting other) =>
            (from pair in Pairs(other)
             from piece in pair.Mine
             from their in pair.Theirs
             where !(piece.Seated && their.Name == "shell")
             let point = piece.Shape.Crossing(their.Shape, at => their.Name != "shell" || Socket?.Invoke(at) != true)
             where point is not null
             select $"its {piece.Name} and the {their.Name}, at {point:0.00}").FirstOrDefault();

        private IEnumerable<(IReadOnlyList<Posed> Mine, IReadOnlyList<Posed> Theirs)> Pairs(Fitting other) =>
            Aims && other.Aims
                ? Poses.Zip(other.Poses)
                : from mine in Poses from theirs in other.Poses select (mine, theirs);
    }

    /// <summary>A weapon's rig, and the meshes that it shows in each pose, in the space of its mount.</summary>
    private sealed class Poses
    {
        private readonly List<List<(string Name, Mesh Mesh, Matrix4x4 Placing)>> _poses = [];

        private Poses(bool isFront, bool aims) => (IsFront, Aims) = (isFront, aims);

        private bool IsFront { get; }

        private bool Aims { get; }

        /// <summary>
        /// Hinges go from limit to limit, or all the way round without limits; a gun that aims turns as far as it looks;
        /// a ram goes out to full stretch and back; a ball on a chain flies as it does in a fight, over a floor
        /// <paramref name="floor"/> below the mount. Everything that moves does so together, as a pair of jaws does, in
        /// steps small enough that no piece jumps over another between two of them.
        /// </summary>
        public static Poses Of(KTPart rig, bool isFront, float floor)
        {
            var root = rig.Entity;
            var movers = new List<Mover>();
            foreach (var entity in root.Tree(includeInactive: true))
            {
                var rest = entity.LocalRotation;
                if (entity.Get<HingeJoint>() is { } hinge)
                {
                    var (from, to) = hinge.Limits is { } limits ? (limits.Min, limits.Max) : (0f, 360 - MaxStepDegrees);
                    movers.Add(Mover.Turning(entity, from, to, angle => rest * Quaternion.AngleAxis(angle, hinge.Axis)));
                }
            }

            var hinges = movers.Count;
            foreach (var aim in root.GetAllInChildren<AutoAimPart>())
            {
                var (gun, rest) = (aim._pillarGun, aim._pillarGun.LocalRotation);
                movers.Add(Mover.Turning(
                    gun, -aim.detectionAngle, aim.detectionAngle, angle => Quaternion.AngleAxis(angle, Vector3.Up) * rest));
            }

            foreach (var punch in root.GetAllInChildren<PuncherBehaviour>())
            {
                movers.Add(Mover.Stretching(punch));
            }

            var cranes = root.GetAllInChildren<DemolisherBehavior>().ToList();
            foreach (var crane in cranes)
            {
                movers.Add(Mover.Throwing(rig, crane, floor));
            }

            // A ball flies its own way, whichever way a gun beside it turns.
            var poses = new Poses(isFront, aims: hinges == 0 && cranes.Count == 0 && movers.Count > 0);
            var steps = movers.Select(mover => mover.Steps).DefaultIfEmpty(1).Max();
            var rests = movers.Select(mover => mover.Keep()).ToList();
            try
            {
                for (var step = 0; step < steps; step++)
                {
                    var pose = string.Join(", ", movers.Select(mover => mover.Put(step / Math.Max(steps - 1f, 1))));
                    var toMount = Matrix4x4.Invert(root.LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;
                    poses._poses.Add([.. MeshRenderer.ShownIn(root).Select(renderer => (
                        Name: renderer.Entity.Parent == root && renderer.Entity.Name == "Base" ? "base" : $"{NameOf(renderer.Entity)} ({pose})",
                        renderer.Mesh,
                        Placing: renderer.Entity.LocalToWorld * toMount))]);
                }
            }
            finally
            {
                rests.ForEach(restore => restore());
            }

            return poses;
        }

        public Fitting At(Vector3 mount, string name)
        {
            var atMount = Matrix4x4.CreateTranslation(mount);
            return new Fitting(
                name,
                [.. _poses.Select(pose => (IReadOnlyList<Posed>)[.. pose.Select(piece =>
                    new Posed(piece.Name, new Shape(piece.Mesh, piece.Placing * atMount), Seated: piece.Name == "base"))])],
                Aims,
                at => InSocket(at - mount));
        }

        private bool InSocket(Vector3 at) => IsFront
            ? Math.Abs(at.X) < SocketRadius && Math.Abs(at.Y) < SocketRadius && at.Z is > -SocketDepth and < 0.02f
            : at.Flat.Length() < SocketRadius && at.Y is > -SocketDepth and < 0.02f;

        /// <summary>One thing in a weapon that moves: the steps that its motion takes, and how to put it at a point of it.</summary>
        private sealed record Mover(IReadOnlyList<Entity> Moved, int Steps, Func<float, string> Put)
        {
            public static Mover Turning(Entity entity, float from, float to, Func<float, Quaternion> turn) => new(
                [entity],
                StepsOver(Math.Abs(to - from) / MaxStepDegrees),
                along =>
                {
                    var angle = Maths.Lerp(from, to, along);
                    entity.LocalRotation = turn(angle);
                    return $"{NameOf(entity)} at {angle:0}°";
                });

            /// <summary>The fist slides out along its joint, and the rod behind it grows as the behaviour grows it.</summary>
            public static Mover Stretching(PuncherBehaviour punch)
            {
                var (fist, rod) = (punch.puncherJoint.Entity, punch.puncherPipe);
                var (rest, rodScale) = (fist.LocalPosition, rod.LocalScale);
                var stroke = punch.destinationPoint.LocalPosition - punch.originPoint.LocalPosition;
                return new([fist, rod], StepsOver(stroke.Length() / MaxStepMetres), along =>
                {
                    fist.LocalPosition = rest + (stroke * along);
                    rod.LocalScale = rodScale + (Vector3.Forward * (stroke.Length() * along * PuncherBehaviour.PipeScalePerMetre));
                    return $"{NameOf(fist)} {stroke.Length() * along:0.00} out";
                });
            }

            /// <summary>
            /// The ball goes where the physics takes it: a copy of the crane, on a hull that stands still over the floor,
            /// makes its first two throws, the first of which also raises the jib, and the jib and the ball take each of its
            /// poses in turn. Where the ball moves faster than a step, the poses in between are filled in.
            /// </summary>
            public static Mover Throwing(KTPart rig, DemolisherBehavior crane, float floor)
            {
                const float Seconds = 6.5f;
                var (jib, ball) = (crane._inAxis, crane._ballRig.Entity);
                var path = new List<(Vector3 Jib, Vector3 Ball, Quaternion Turn)>();
                var ground = Entity.Spawn("Floor");
                ground.Position = new Vector3(0, floor - 0.5f, 0);
                ground.Add(new BoxCollider { Size = new Vector3(40, 1, 40) });
                var hull = Entity.Spawn("Hull");
                var copy = Copier.Instantiate(rig, hull);
                copy.Entity.GetInChildren<Joint>()!.ConnectedBody = hull.Add(new Body { IsKinematic = true });
                var thrower = copy.Entity.GetInChildren<DemolisherBehavior>()!;
                for (var time = 0f; time < Seconds; time += FrameSeconds)
                {
                    Step();
                    var itsBall = thrower._ballRig.Entity;
                    (Vector3 Jib, Vector3 Ball, Quaternion Turn) now = (
                        thrower._inAxis.LocalPosition, copy.Entity.InverseTransformPoint(itsBall.Position), itsBall.LocalRotation);
                    var last = path.Count == 0 ? now : path[^1];
                    var gap = Math.Max(Vector3.Distance(now.Ball, last.Ball), Vector3.Distance(now.Jib, last.Jib));
                    var parts = path.Count == 0 ? 1 : gap < MaxStepMetres / 2 ? 0 : (int)MathF.Ceiling(gap / MaxStepMetres);
                    for (var part = 1; part <= parts; part++)
                    {
                        var along = part / (float)parts;
                        path.Add((Vector3.Lerp(last.Jib, now.Jib, along), Vector3.Lerp(last.Ball, now.Ball, along),
                            Quaternion.Slerp(last.Turn, now.Turn, along)));
                    }
                }

                hull.Destroy();
                ground.Destroy();
                return new([jib, ball], path.Count, along =>
                {
                    (jib.LocalPosition, ball.LocalPosition, ball.LocalRotation) = path[Maths.RoundToInt(along * (path.Count - 1))];
                    return $"ball at {ball.LocalPosition:0.00}";
                });
            }

            public Action Keep()
            {
                var kept = Moved.Select(entity => (entity, entity.LocalPosition, entity.LocalRotation, entity.LocalScale)).ToList();
                return () => kept.ForEach(was => (was.entity.LocalPosition, was.entity.LocalRotation, was.entity.LocalScale) =
                    (was.LocalPosition, was.LocalRotation, was.LocalScale));
            }

            private static int StepsOver(float span) => Math.Max(StrokeSteps, (int)MathF.Ceiling(span) + 1);
        }

        /// <summary>A mesh of a moving body is drawn by its first child, which is named for no more than that.</summary>
        private static string NameOf(Entity shown) =>
            (shown.Name == "Piece" && shown.Parent is { } body ? body.Name : shown.Name).ToLowerInvariant();
    }
}
