/*
 * Casts a ray straight down from each of the four sides of the body's box, and turns the body by
 * at most 5 degrees a call towards the slope that the hits describe. If one ray finds no ground
 * within 2 units, nothing changes.
 */
namespace Sparkpit.Robots;

/// <summary>Lays a vehicle, and its velocity, along the ground under its four sides.</summary>
internal static class SlopeAlignment
{
    private const float MAX_DISTANCE = 2;
    private const float MIN_SLOPE_ANGLE = 1;
    private const float ROTATION_MAX_DEGREES_DELTA = 5;
    private const float VELOCITY_MAX_RADIANS_DELTA = 0.0872665f;

    /// <summary>The front probe looks a little ahead, so that the nose lifts before it meets a ramp.</summary>
    private const float FrontReach = 1.15f;

    public static void CalculateSlopeRotate(Body body, Bounds localBounds, int mask)
    {
        var (ahead, aside) = (Vector3.Forward * localBounds.Extents.Z, Vector3.Right * localBounds.Extents.X);
        if (!Probe(ahead * FrontReach, out var front) || !Probe(-ahead, out var back) || !Probe(aside, out var right)
            || !Probe(-aside, out var left))
        {
            return;
        }

        var forward = (front.Point - back.Point).Normalized;
        // The order matters: forward crossed with right points up here, and swapping them would
        // ask for an upside-down robot.
        var normal = Vector3.Cross(forward, (right.Point - left.Point).Normalized);
        if (forward != Vector3.Zero)
        {
            body.MoveRotation(
                Quaternion.RotateTowards(body.Rotation, Quaternion.LookRotation(forward, normal), ROTATION_MAX_DEGREES_DELTA));
        }

        if (Vector3.Angle(normal, Vector3.Up) > MIN_SLOPE_ANGLE)
        {
            var along = Vector3.ProjectOnPlane(body.Velocity, front.Normal + back.Normal);
            // The velocity is turned rather than replaced by its projection, which keeps the
            // speed. If it is 12 degrees off the slope, it takes turns of 5, 5 and 2.
            var degrees = Math.Min(Vector3.Angle(body.Velocity, along), VELOCITY_MAX_RADIANS_DELTA * Maths.Rad2Deg);
            body.Velocity = Quaternion.AngleAxis(degrees, Vector3.Cross(body.Velocity, along)) * body.Velocity;
        }

        bool Probe(Vector3 offset, out Hit hit) =>
            PhysicsQuery.Raycast(
                body.Entity.TransformPoint(localBounds.Center + offset), Vector3.Down, out hit, MAX_DISTANCE, mask);
    }
}
