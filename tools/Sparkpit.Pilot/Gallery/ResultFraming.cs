using Sparkpit.Content.Screens;
using Sparkpit.Robots;

namespace Sparkpit.Pilot;

/// <summary>Says what is wrong with how a result picture shows a robot: cut by the screen's edge, under the result's
/// titles and boards, or behind something in the world.</summary>
public static class ResultFraming
{
    /// <summary>The share of the robot that a title or board may cover, and of its sight lines that may be blocked.</summary>
    private const float MostCovered = 0.03f, MostBlocked = 0.2f;

    private const float Solid = 0.9f;

    /// <summary>
    /// A stage's walls are boxes with nothing drawn on them that reach far above their drawn rims and stands, which are
    /// lower than this over the floor: above it, such a box hides nothing.
    /// </summary>
    private const float UndrawnReach = 5;

    /// <summary>Points across the robot's box, each way, that stand for the robot in the picture.</summary>
    private const int Samples = 4;

    public static IEnumerable<string> Faults(KTRobot robot)
    {
        if (Camera.Main is not { } camera || robot.ChassisInstanceTransform is not { } body)
        {
            yield return "no robot or no camera";
            yield break;
        }

        var points = SightLines(Extent(robot, body)).ToList();
        var seen = points.ConvertAll(camera.WorldToScreen);
        var screen = new Rect(Vector2.Zero, Display.Size);
        if (seen.Exists(point => point.Z <= 0 || !screen.Contains(point.XY)))
        {
            yield return $"cut by the screen's edge, {Share(seen, point => point.Z <= 0 || !screen.Contains(point.XY)):P0} of it";
        }

        foreach (var graphic in Overlay())
        {
            if (DrawnArea.OnScreen(graphic.Entity, camera) is { } area && Share(seen, point => area.Contains(point.XY)) > MostCovered)
            {
                yield return $"under {graphic.Entity.Name}, {Share(seen, point => area.Contains(point.XY)):P0} of it";
            }
        }

        var blockers = points.ConvertAll(point => Blocker(camera.Entity.Position, point, robot, body));
        if (blockers.Count(blocker => blocker is not null) > MostBlocked * blockers.Count)
        {
            yield return $"behind {string.Join(", ", blockers.OfType<string>().Distinct())}, "
                + $"{blockers.Count(blocker => blocker is not null) / (float)blockers.Count:P0} of its sight lines";
        }
    }

    /// <summary>All of a robot that lives; of a wreck, what is still joined to it, and not the parts that flew off.</summary>
    private static Bounds Extent(KTRobot robot, Entity body)
    {
        var shown = MeshRenderer.ShownIn(robot.Entity).Concat(body.IsWithin(robot.Entity) ? [] : MeshRenderer.ShownIn(body))
            .Where(renderer => !robot.IsDead || renderer.Entity.GetInParent<ConnectedPart>() is not { } part
                || part.Entity.Get<CarPhysics>() is not null);
        return shown.Select(renderer => renderer.Bounds).DefaultIfEmpty(new Bounds(body.Position, Vector3.Zero))
            .Aggregate((all, next) => all.Including(next));
    }

    /// <summary>The solid graphics of the result screens: titles, boards and buttons, but not shades or sunbursts.</summary>
    private static IEnumerable<Graphic> Overlay() => Scenes.FindAll<Canvas>()
        .Where(canvas => canvas.Root == canvas && !canvas.InWorld && canvas.SortingOrder >= FightRig.ResultOrder)
        .SelectMany(canvas => canvas.Entity.GetAllInChildren<Graphic>())
        .Where(graphic => graphic.IsRunning && graphic.Color.A * CanvasGroup.AlphaOf(graphic.Entity) >= Solid
            && graphic is not (Label or CanvasParticles) && graphic.Rect.WorldRect.Width < Display.Size.X * 0.95f);

    private static float Share(List<Vector3> points, Predicate<Vector3> which) => points.FindAll(which).Count / (float)points.Count;

    /// <summary>Points inside the robot's box, kept off its edges, which a robot's shape seldom fills.</summary>
    private static IEnumerable<Vector3> SightLines(Bounds bounds) =>
        from x in Enumerable.Range(0, Samples)
        from y in Enumerable.Range(0, Samples)
        from z in Enumerable.Range(0, Samples)
        select bounds.Min + (bounds.Size * (new Vector3(x + 0.5f, y + 0.5f, z + 0.5f) / Samples));

    /// <summary>What stands between the camera and a point of the robot, other than the robot itself and the undrawn
    /// heights of walls.</summary>
    private static string? Blocker(Vector3 eye, Vector3 point, KTRobot robot, Entity body)
    {
        var hits = new Hit[16];
        var count = PhysicsQuery.RaycastAll(eye, point - eye, hits, Vector3.Distance(eye, point));
        foreach (var hit in hits.AsSpan(0, count))
        {
            if (hit.Collider.Entity is var entity && !entity.IsWithin(robot.Entity) && !entity.IsWithin(body)
                && (MeshRenderer.ShownIn(entity).Any() || hit.Point.Y < body.Position.Y + UndrawnReach))
            {
                return entity.Name;
            }
        }

        return null;
    }
}
