namespace Sparkpit.Robots;

/// <summary>
/// Where an arm that swings on a hinge must end its stroke on one robot, as a stop does on a real machine: at the last
/// angle, coming from rest, at which its drawn pieces still clear every other weapon of the robot through all of that
/// weapon's motion, and a little short of it. An arm with nothing in its way keeps its whole stroke.
/// </summary>
public static class ArmStop
{
    /// <summary>Degrees short of where the arm would first meet something.</summary>
    public const float Margin = 1.5f;

    /// <summary>Degrees between two of the arm's poses that are tried, and how many of those make a first, coarse step.</summary>
    private const float ArmStep = 0.5f;

    private const int CoarseSteps = 4;

    private const int MarginSteps = (int)(Margin / ArmStep);

    /// <summary>Metres by which a piece of an arm may stand outside its coarse poses between two of them.</summary>
    private const float ReachSlack = 0.3f;

    /// <summary>The most that a neighbour's piece turns, in degrees, or slides, in metres, between two of its poses.</summary>
    private const float NeighbourDegrees = 2.5f, NeighbourMetres = 0.08f;

    private static readonly Dictionary<string, float> s_stops = [];

    [OutlivesRun("Counts the searches that the stops kept for the whole process spared.")]
    private static int s_searches;

    /// <summary>Each neighbour's drawn motion by its place, kept for the other arms and lengths that are tried beside it.</summary>
    private static readonly Dictionary<string, List<(Mesh, Matrix4x4)>> s_motions = [];

    /// <summary>How many times a stop has been searched for, in this process: one already known is not searched for again.</summary>
    internal static int Searches => Volatile.Read(ref s_searches);

    /// <summary>Forgets every stop and motion worked out so far, so that the next of each is searched for again.</summary>
    internal static void Forget()
    {
        lock (s_stops)
        {
            s_stops.Clear();
        }

        lock (s_motions)
        {
            s_motions.Clear();
        }
    }

    /// <summary>
    /// The limit at the struck end of <paramref name="hinge"/>'s stroke (<paramref name="limits"/> as authored) for an arm
    /// whose body is <paramref name="arm"/> beside <paramref name="others"/>, on a robot whose body is <paramref name="body"/>.
    /// It is worked out once for each arm, neighbour and place, and is never past the authored one.
    /// </summary>
    public static float Of(Body arm, HingeJoint hinge, (float Min, float Max) limits, Entity body, IReadOnlyList<Entity> others)
    {
        var struckAtMax = Math.Abs(limits.Max) >= Math.Abs(limits.Min);
        var (struck, rest) = struckAtMax ? (limits.Max, limits.Min) : (limits.Min, limits.Max);
        if (others.Count == 0)
        {
            return struck;
        }

        var toBody = Matrix4x4.Invert(body.LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;
        var key = string.Join(
            "|",
            others.Select(other => Moving(other, toBody)).Order().Prepend($"{Place(arm.Entity, toBody)} {limits} {Drawing(arm.Entity)}"));
        lock (s_stops)
        {
            if (s_stops.TryGetValue(key, out var known))
            {
                return known;
            }
        }

        var stop = Find(arm.Entity, hinge, rest, struck, toBody, others.SelectMany(other => MotionOf(other, toBody)));
        lock (s_stops)
        {
            s_stops[key] = stop;
        }

        return stop;
    }

    /// <summary>
    /// The limits, within <paramref name="limits"/>, of a piece that swings both ways on <paramref name="hinge"/>, such
    /// as a bar, so that through all of its swing it clears what stands still beside it (<paramref name="still"/>, as it
    /// is drawn now), a little short of where it would meet it on either side of the middle of its swing. It is worked
    /// out once for each piece, place and thing in its way.
    /// </summary>
    public static (float Min, float Max) Within(
        Body arm, HingeJoint hinge, (float Min, float Max) limits, Entity body, IReadOnlyList<Entity> still)
    {
        if (still.Count == 0)
        {
            return limits;
        }

        var toBody = Matrix4x4.Invert(body.LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;
        var middle = (limits.Min + limits.Max) / 2;
        var key = string.Join(
            "|",
            still.Select(other => $"{Place(other, toBody)} {Drawing(other)}").Order()
                .Prepend($"within {Place(arm.Entity, toBody)} {RestOf(arm.Entity):0.000} {limits} {Drawing(arm.Entity)}"));
        var stops = new float[2];
        foreach (var (i, end) in ((float[])[limits.Min, limits.Max]).Index())
        {
            lock (s_stops)
            {
                if (s_stops.TryGetValue($"{key} {end}", out var known))
                {
                    stops[i] = known;
                    continue;
                }
            }

            stops[i] = Find(arm.Entity, hinge, middle, end, toBody, still.SelectMany(other => Drawn(other, toBody)));
            lock (s_stops)
            {
                s_stops[$"{key} {end}"] = stops[i];
            }
        }

        return (stops[0], stops[1]);
    }

    private static float Find(
        Entity arm, HingeJoint hinge, float rest, float struck, Matrix4x4 toBody, IEnumerable<(Mesh Mesh, Matrix4x4 Placing)> around)
    {
        Interlocked.Increment(ref s_searches);
        var was = arm.LocalRotation;
        var atRest = was * Quaternion.AngleAxis(-hinge.Angle, hinge.Axis);
        var direction = Math.Sign(struck - rest);
        var count = (int)MathF.Ceiling(Math.Abs(struck - rest) / ArmStep);
        var kept = new Dictionary<int, Shape>();
        try
        {
            // Only what the arm could reach is worth looking at: round its coarse poses, with room for what lies between.
            // The coarse poses are kept, since the search below starts with the same ones.
            var coarse = Enumerable.Range(0, (count / CoarseSteps) + 1).Select(i => i * CoarseSteps).Append(count);
            var reach = coarse.Select(i => kept[i] = Posed(i)).Where(pose => !pose.IsEmpty).Select(pose => pose.Box)
                .Aggregate((all, next) => all.Including(next));
            reach = reach with { Size = reach.Size + (Vector3.One * 2 * ReachSlack) };
            var obstacles = new Shape(around, reach);
            if (obstacles.IsEmpty)
            {
                return struck;
            }

            // Down from rest in coarse steps, then finely over the last of them, to the first pose that meets something.
            for (var (clear, next) = (0, 0); clear < count; (clear, next) = (next, Math.Min(next + CoarseSteps, count)))
            {
                if (next == clear || !Meets(obstacles, next))
                {
                    continue;
                }

                var met = Enumerable.Range(clear + 1, next - clear).First(i => i == next || Meets(obstacles, i));

                // The poses within the margin may lie before the last coarse pose that was clear, where something thin
                // can be met between two clear ones: the arm must clear it there too.
                while (Enumerable.Range(met - MarginSteps, MarginSteps).Where(i => i > 0).FirstOrDefault(i => Meets(obstacles, i))
                    is var earlier and > 0)
                {
                    met = earlier;
                }

                var stop = AngleAt(met) - (direction * Margin);

                // Short of it by the margin, but never behind the rest pose.
                return direction * (stop - rest) <= 0 ? rest : stop;
            }

            return struck;
        }
        finally
        {
            arm.LocalRotation = was;
        }

        float AngleAt(int i) => i == count ? struck : rest + (direction * i * ArmStep);

        Shape Posed(int i)
        {
            arm.LocalRotation = atRest * Quaternion.AngleAxis(AngleAt(i), hinge.Axis);
            return new Shape(Drawn(arm, toBody));
        }

        bool Meets(Shape obstacles, int i) => (kept.GetValueOrDefault(i) ?? Posed(i)).Crossing(obstacles, _ => true) is not null;
    }

    /// <summary>
    /// Every drawn triangle of a weapon through all of its motion: hinges from limit to limit or all the way round, a gun
    /// that aims as far as it turns, a ram out to full stretch, all of them together. A crane's ball is taken where it
    /// hangs at rest: where it flies is up to the physics.
    /// </summary>
    private static IEnumerable<(Mesh Mesh, Matrix4x4 Placing)> Motion(Entity weapon, Matrix4x4 toBody)
    {
        var movers = new List<(int Steps, Action<float> Put, Action Restore)>();
        foreach (var entity in weapon.Tree(includeInactive: true))
        {
            if (entity.Get<HingeJoint>() is { } joint)
            {
                var (was, rest) = (entity.LocalRotation, entity.LocalRotation * Quaternion.AngleAxis(-joint.Angle, joint.Axis));
                var (from, to) = joint.Limits is { } limits ? (limits.Min, limits.Max) : (0f, 360 - NeighbourDegrees);
                movers.Add((
                    StepsOver(Math.Abs(to - from) / NeighbourDegrees),
                    along => entity.LocalRotation = rest * Quaternion.AngleAxis(Maths.Lerp(from, to, along), joint.Axis),
                    () => entity.LocalRotation = was));
            }
        }

        foreach (var aim in weapon.GetAllInChildren<AutoAimPart>())
        {
            var (gun, rest, angle) = (aim._pillarGun, aim._pillarGun.LocalRotation, aim.detectionAngle);
            movers.Add((
                StepsOver(2 * angle / NeighbourDegrees),
                along => gun.LocalRotation = Quaternion.AngleAxis(Maths.Lerp(-angle, angle, along), Vector3.Up) * rest,
                () => gun.LocalRotation = rest));
        }

        foreach (var punch in weapon.GetAllInChildren<PuncherBehaviour>())
        {
            var (fist, rod) = (punch.puncherJoint.Entity, punch.puncherPipe);
            var (rest, rodScale) = (fist.LocalPosition, rod.LocalScale);
            var stroke = punch.destinationPoint.LocalPosition - punch.originPoint.LocalPosition;
            movers.Add((
                StepsOver(stroke.Length() / NeighbourMetres),
                along =>
                {
                    fist.LocalPosition = rest + (stroke * along);
                    rod.LocalScale = rodScale + (Vector3.Forward * (stroke.Length() * along * PuncherBehaviour.PipeScalePerMetre));
                },
                () => (fist.LocalPosition, rod.LocalScale) = (rest, rodScale)));
        }

        var steps = movers.Select(mover => mover.Steps).DefaultIfEmpty(1).Max();
        var placed = new List<(Mesh, Matrix4x4)>();
        try
        {
            for (var step = 0; step < steps; step++)
            {
                movers.ForEach(mover => mover.Put(step / Math.Max(steps - 1f, 1)));
                placed.AddRange(Drawn(weapon, toBody));
            }
        }
        finally
        {
            movers.ForEach(mover => mover.Restore());
        }

        return placed;
    }

    private static List<(Mesh, Matrix4x4)> MotionOf(Entity weapon, Matrix4x4 toBody)
    {
        var key = Moving(weapon, toBody);
        lock (s_motions)
        {
            if (s_motions.TryGetValue(key, out var known))
            {
                return known;
            }
        }

        var motion = Motion(weapon, toBody).ToList();
        lock (s_motions)
        {
            s_motions[key] = motion;
        }

        return motion;
    }

    private static List<(Mesh, Matrix4x4)> Drawn(Entity root, Matrix4x4 toBody) =>
        [.. MeshRenderer.ShownIn(root).Select(renderer => (renderer.Mesh, renderer.Entity.LocalToWorld * toBody))];

    /// <summary>What a piece is and where it stands on the robot, to the millimetre.</summary>
    private static string Place(Entity piece, Matrix4x4 toBody)
    {
        var at = Vector3.Transform(piece.Position, toBody);
        return $"{piece.Parent?.Name}/{piece.Name} {at.X:0.000},{at.Y:0.000},{at.Z:0.000}";
    }

    /// <summary>Where a weapon stands, what it draws and how far each of its hinges turns, and from where.</summary>
    private static string Moving(Entity weapon, Matrix4x4 toBody) => string.Join(
        " ",
        weapon.Tree(includeInactive: true).Where(entity => entity.Get<HingeJoint>() is not null)
            .Select(entity => $"{entity.Get<HingeJoint>()!.Limits} {RestOf(entity):0.000}")
            .Prepend($"{Place(weapon, toBody)} {Drawing(weapon)}"));

    /// <summary>How a piece on a hinge stands on its carrier at rest, whatever its angle now.</summary>
    private static Quaternion RestOf(Entity piece) =>
        piece.Get<HingeJoint>() is { } hinge ? piece.LocalRotation * Quaternion.AngleAxis(-hinge.Angle, hinge.Axis) : piece.LocalRotation;

    /// <summary>How big each drawn piece under <paramref name="root"/> is and where it stands on its carrier, whatever its angle.</summary>
    private static string Drawing(Entity root) => string.Join(
        ";", MeshRenderer.ShownIn(root).Select(shown => $"{shown.Mesh.Bounds.Size:0.000}@{shown.Entity.LocalPosition:0.000}"));

    private static int StepsOver(float span) => Math.Max(2, (int)MathF.Ceiling(span) + 1);
}
