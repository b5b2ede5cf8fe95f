using Sparkpit.Content.Screens;
using Sparkpit.Robots;

namespace Sparkpit.Pilot;

/// <summary>
/// Says what is wrong with how a result picture shows a robot: cut by the screen's edge, under the result's titles and
/// boards, or behind something drawn in the world. It looks as the picture does: through a grid of pixels over the robot,
/// each met by the nearest triangle drawn there.
/// </summary>
public static class ResultFraming
{
    /// <summary>The share of the robot's pixels that a title or board may cover, and that something in the world may hide.</summary>
    private const float MostCovered = 0.03f, MostHidden = 0.05f;

    private const float Solid = 0.9f, FadedIn = 0.5f;

    /// <summary>
    /// Smoke, fire and scraps hide what lies behind the solid core of their puffs, this share of their width across, where
    /// they are at least half opaque, one laid over another. Sparks, narrower than a speck, hide nothing.
    /// </summary>
    private const float Core = 0.8f, Opaque = 0.5f, Speck = 0.3f;

    /// <summary>Pixels looked through, each way, across the part of the screen that the robot spans.</summary>
    private const int Grid = 48;

    /// <summary>Nearer than this in front of the robot, a surface is taken to be touching it rather than in front.</summary>
    private const float Touching = 0.02f;

    /// <summary>
    /// What is wrong with how the picture shows the robot. <paramref name="layered"/>, the puffs across each pixel lay their
    /// opacities one over another, so that many thin ones hide as a thick one; each is taken as a disc as opaque as the
    /// particle across all its core, which the shapes of flames and flashes are not, so that it finds more hidden than a
    /// picture shows.
    /// </summary>
    public static IEnumerable<string> Faults(KTRobot robot, bool layered = false)
    {
        if (Camera.Main is not { } camera || robot.ChassisInstanceTransform is not { } body)
        {
            yield return "no robot or no camera";
            yield break;
        }

        var own = Shown(robot, body).Select(renderer => new Drawn(renderer)).ToList();
        var corners = own.SelectMany(drawn => drawn.Corners).Select(camera.WorldToScreen).ToList();
        if (corners.Count == 0)
        {
            yield return "nothing of it is drawn";
            yield break;
        }

        var screen = new Rect(Vector2.Zero, Display.Size);
        if (corners.Exists(point => point.Z <= 0 || !screen.Contains(point.XY)))
        {
            yield return $"cut by the screen's edge, {Share(corners, point => point.Z <= 0 || !screen.Contains(point.XY)):P0} of its corners";
        }

        var pixels = Pixels(camera, own, robot, body, screen, layered);
        if (pixels.Count == 0)
        {
            yield return "not in the picture";
            yield break;
        }

        foreach (var graphic in Overlay())
        {
            if (DrawnArea.OnScreen(graphic.Entity, camera) is { } area
                && pixels.Count(pixel => area.Contains(pixel.At)) / (float)pixels.Count is var covered and > MostCovered)
            {
                yield return $"under {graphic.Entity.Name}, {covered:P0} of it";
            }
        }

        var hidden = pixels.Where(pixel => pixel.HiddenBy is not null).ToList();
        if (hidden.Count > MostHidden * pixels.Count)
        {
            yield return $"behind {string.Join(", ", hidden.Select(pixel => pixel.HiddenBy).Distinct())}, "
                + $"{hidden.Count / (float)pixels.Count:P0} of it";
        }
    }

    /// <summary>
    /// The least room, as a share of the screen's height, between what is drawn of the robot and the result's titles, words
    /// and boards above and below it: straight up or down from each of its pixels, to the nearest graphic across that
    /// column. Below 0, one lies over some of it; infinite, when none stands above or below it.
    /// </summary>
    public static float Room(KTRobot robot)
    {
        if (Camera.Main is not { } camera || robot.ChassisInstanceTransform is not { } body)
        {
            return float.NegativeInfinity;
        }

        var own = Shown(robot, body).Select(renderer => new Drawn(renderer)).ToList();
        var pixels = own.Count == 0 ? [] : Pixels(camera, own, robot, body, new Rect(Vector2.Zero, Display.Size), layered: false);
        var areas = Overlay().Select(graphic => DrawnArea.OnScreen(graphic.Entity, camera)).OfType<Rect>().ToList();
        var room = float.PositiveInfinity;
        foreach (var (at, _) in pixels)
        {
            foreach (var area in areas.Where(area => at.X >= area.Min.X && at.X <= area.Max.X))
            {
                var gap = at.Y > area.Max.Y ? at.Y - area.Max.Y : at.Y < area.Min.Y ? area.Min.Y - at.Y : -1;
                room = Math.Min(room, gap / Display.Size.Y);
            }
        }

        return room;
    }

    /// <summary>The renderers of all of a robot that lives; of a wreck, of what is still joined to it, and not of the
    /// parts that flew off.</summary>
    private static IEnumerable<MeshRenderer> Shown(KTRobot robot, Entity body) =>
        MeshRenderer.ShownIn(robot.Entity).Concat(body.IsWithin(robot.Entity) ? [] : MeshRenderer.ShownIn(body))
            .Where(renderer => !robot.IsDead || renderer.Entity.GetInParent<ConnectedPart>() is not { } part
                || part.Entity.Get<CarPhysics>() is not null);

    /// <summary>
    /// The pixels of the grid through which the robot is drawn, on the screen, and what is drawn nearer there, if anything.
    /// </summary>
    private static List<(Vector2 At, string? HiddenBy)> Pixels(
        Camera camera, List<Drawn> own, KTRobot robot, Entity body, Rect screen, bool layered)
    {
        var others = Renderer.Running.OfType<MeshRenderer>()
            .Where(renderer => Layers.Contains(camera.LayerMask, renderer.Entity.Layer) && IsSolid(renderer.Material)
                && !renderer.Entity.IsWithin(robot.Entity) && !renderer.Entity.IsWithin(body))
            .Select(renderer => new Drawn(renderer)).ToList();
        var puffs = Renderer.Running.OfType<ParticleSystem>()
            .Where(system => system.Count > 0 && !system.LiesFlat && system.Entity is not UiEntity && Layers.Contains(camera.LayerMask, system.Entity.Layer))
            .SelectMany(system => system.Drawn()
                .Where(particle => particle.HalfWidth >= Speck && particle.Color.A * system.Material.Color.A > 0)
                .Select(particle => new Puff(particle.Middle, particle.HalfWidth * Core, particle.Color.A * system.Material.Color.A,
                    EffectOf(system))))
            .ToList();
        var spanned = own.SelectMany(drawn => drawn.Corners).Select(corner => camera.WorldToScreen(corner).XY).ToList();
        var span = Rect.FromMinMax(
            Vector2.Max(spanned.Aggregate(Vector2.Min), screen.Min), Vector2.Min(spanned.Aggregate(Vector2.Max), screen.Max));

        List<(Vector2, string?)> pixels = [];
        for (var x = 0; x < Grid; x++)
        {
            for (var y = 0; y < Grid; y++)
            {
                var at = span.Min + (span.Size * (new Vector2(x + 0.5f, y + 0.5f) / Grid));
                var ray = camera.ScreenRay(at);
                var robotAt = own.Select(drawn => drawn.Nearest(ray, float.PositiveInfinity)).DefaultIfEmpty(float.PositiveInfinity).Min();
                if (float.IsFinite(robotAt))
                {
                    var before = robotAt - Touching;
                    pixels.Add((at, others.FirstOrDefault(other => other.Nearest(ray, before) < before)?.Name
                        ?? Clouded(puffs, ray, before, layered)));
                }
            }
        }

        return pixels;
    }

    /// <summary>
    /// What clouds the ray nearer than that, if anything: a puff at least half opaque; <paramref name="layered"/>, the puffs
    /// across it together, as the picture lays them one over another, named by the most opaque of them.
    /// </summary>
    private static string? Clouded(List<Puff> puffs, Ray ray, float within, bool layered)
    {
        if (!layered)
        {
            return puffs.FirstOrDefault(puff => puff.Opacity >= Opaque && Covers(puff.Middle, puff.Radius, ray, within)).Name;
        }

        var (clear, thickest) = (1f, (Puff?)null);
        foreach (var puff in puffs)
        {
            if (Covers(puff.Middle, puff.Radius, ray, within))
            {
                clear *= 1 - Math.Min(puff.Opacity, 1);
                thickest = thickest is { } was && was.Opacity >= puff.Opacity ? was : puff;
            }
        }

        return 1 - clear >= Opaque ? thickest?.Name : null;
    }

    /// <summary>The solid core of a particle as drawn, facing the camera, and the opacity it is drawn with.</summary>
    private readonly record struct Puff(Vector3 Middle, float Radius, float Opacity, string Name);

    /// <summary>Whether a disc that faces the camera lies across the ray, nearer than that.</summary>
    private static bool Covers(Vector3 middle, float radius, Ray ray, float within)
    {
        var along = Vector3.Dot(middle - ray.Origin, ray.Direction);
        return along > 0 && along < within && Vector3.Distance(ray.Origin + (ray.Direction * along), middle) < radius;
    }

    /// <summary>An effect by the name of its outermost system: fire, smoke, an explosion.</summary>
    private static string EffectOf(ParticleSystem system)
    {
        var effect = system.Entity;
        while (effect.Parent?.Get<ParticleSystem>() is not null)
        {
            effect = effect.Parent;
        }

        var owner = effect.GetInParent<KTRobot>()?.Entity.Name;
        return owner is null ? effect.Name : $"{effect.Name} of {owner}";
    }

    /// <summary>The solid graphics of the result screens and the time-up notice over them: titles, words, boards and
    /// buttons, but not shades or sunbursts. Words are judged by their letters. As a screen fades in, what it shows is
    /// judged from the frame in which it is drawn at half its opacity; fainter, it is taken to be seen through.</summary>
    private static IEnumerable<Graphic> Overlay() => Scenes.FindAll<Canvas>()
        .Where(canvas => canvas.Root == canvas && !canvas.InWorld && canvas.SortingOrder >= FightRig.ResultOrder)
        .SelectMany(canvas => canvas.Entity.GetAllInChildren<Graphic>())
        .Where(graphic => graphic.IsRunning && graphic.Color.A >= Solid && CanvasGroup.AlphaOf(graphic.Entity) >= FadedIn
            && graphic is not CanvasParticles && (graphic is Label || graphic.Rect.WorldRect.Width < Display.Size.X * 0.95f));

    private static bool IsSolid(Material material) =>
        material.Blend == Blend.Opaque || (material.Blend == Blend.Alpha && material.Color.A >= Solid);

    private static float Share(List<Vector3> points, Predicate<Vector3> which) => points.FindAll(which).Count / (float)points.Count;

    /// <summary>How far along a ray it first enters a box, 0 from inside it; null when it misses the box.</summary>
    public static float? Enters(Bounds box, Ray ray)
    {
        var (near, far) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var (from, way, low, high) = (ray.Origin[axis], ray.Direction[axis], box.Min[axis], box.Max[axis]);
            if (MathF.Abs(way) < 1e-6f)
            {
                if (from < low || from > high)
                {
                    return null;
                }

                continue;
            }

            var (enter, leave) = ((low - from) / way, (high - from) / way);
            (near, far) = (MathF.Max(near, MathF.Min(enter, leave)), MathF.Min(far, MathF.Max(enter, leave)));
        }

        return near <= far ? near : null;
    }

    /// <summary>A mesh where it is drawn now: its corners in the world, and its triangles met by rays.</summary>
    private sealed class Drawn(MeshRenderer renderer)
    {
        private readonly Bounds _bounds = renderer.Bounds;

        public string Name { get; } = renderer.Entity.GetInParent<KTRobot>()?.Entity.Name ?? renderer.Entity.Name;

        public Vector3[] Corners => field ??= Array.ConvertAll(
            renderer.Mesh.Vertices, vertex => Vector3.Transform(vertex.Position, renderer.Entity.LocalToWorld));

        /// <summary>How far along the ray its nearest triangle is, if nearer than that.</summary>
        public float Nearest(Ray ray, float within)
        {
            var nearest = float.PositiveInfinity;
            if (!Crosses(_bounds, ray, within))
            {
                return nearest;
            }

            var (corners, indices) = (Corners, renderer.Mesh.Indices);
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var distance = Meets(corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]], ray);
                if (distance < nearest && distance < within)
                {
                    nearest = distance;
                }
            }

            return nearest;
        }

        /// <summary>Whether the ray passes through the box before that distance.</summary>
        private static bool Crosses(Bounds box, Ray ray, float within) => Enters(box, ray) is { } entry && entry <= within;

        /// <summary>How far along the ray it meets the triangle, from either face; infinite when it misses.</summary>
        private static float Meets(Vector3 a, Vector3 b, Vector3 c, Ray ray)
        {
            var (ab, ac) = (b - a, c - a);
            var p = Vector3.Cross(ray.Direction, ac);
            var determinant = Vector3.Dot(ab, p);
            if (Math.Abs(determinant) < 1e-9f)
            {
                return float.PositiveInfinity;
            }

            var toEye = ray.Origin - a;
            var u = Vector3.Dot(toEye, p) / determinant;
            var q = Vector3.Cross(toEye, ab);
            var v = Vector3.Dot(ray.Direction, q) / determinant;
            var distance = Vector3.Dot(ac, q) / determinant;
            return u < 0 || v < 0 || u + v > 1 || distance <= 0 ? float.PositiveInfinity : distance;
        }
    }
}
