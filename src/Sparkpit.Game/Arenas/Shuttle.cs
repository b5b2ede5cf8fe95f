namespace Sparkpit.Arenas;

/// <summary>Travel back and forth between two points, with a pause at each.</summary>
internal sealed class Shuttle(Vector3 movingOriginPoint, Vector3 movingDestinationPoint, Vector3 start)
{
    /// <summary>Each whole unit is one pass from end to end.</summary>
    private float time = Math.Min(
        1, Vector3.Distance(start, movingOriginPoint) / Vector3.Distance(movingOriginPoint, movingDestinationPoint));

    private float timeAbleToMove;

    public bool IsAbleToMove => Time.PhysicsNow >= timeAbleToMove;

    public float MovingDistance => Vector3.Distance(movingOriginPoint, movingDestinationPoint);

    /// <summary>The share of the way from the origin to the destination.</summary>
    public float Fraction => 1 - Math.Abs((time % 2) - 1);

    public Vector3 PointAt(float fraction) => Vector3.Lerp(movingOriginPoint, movingDestinationPoint, Maths.Clamp01(fraction));

    /// <summary>Takes one physics step, and returns the place from before it.</summary>
    public Vector3 Advance(float speed, float stopDuration)
    {
        var position = PointAt(Fraction);
        var next = time + (Time.PhysicsDelta * speed / MovingDistance);
        if (MathF.Ceiling(time) == MathF.Floor(next))
        {
            timeAbleToMove = Time.PhysicsNow + stopDuration;
        }

        time = next;
        return position;
    }
}
