namespace Sparkpit.Content.Stages;

/// <summary>A place on a stage's floor, and the way that whatever stands there faces, in degrees from +z.</summary>
internal readonly record struct Spot(float X, float Z, float Yaw = 0)
{
    public static Spot Middle => default;

    public Vector2 Point => new(X, Z);

    public Quaternion Rotation => Quaternion.Euler(0, Yaw, 0);

    public static implicit operator Spot((float X, float Z) at) => new(at.X, at.Z);

    public static implicit operator Spot((float X, float Z, float Yaw) at) => new(at.X, at.Z, at.Yaw);

    /// <summary>A spot and its twin across the middle of the stage, so that neither side is favoured.</summary>
    public static Spot[] Pair(float x, float z, float yaw = 0) => [new(x, z, yaw), new(-x, -z, yaw + 180)];

    /// <summary>A spot and its mirror images in all four quarters.</summary>
    public static Spot[] Four(float x, float z, float yaw = 0) => [.. Pair(x, z, yaw), .. Pair(-x, z, -yaw)];

    /// <summary>Evenly round the middle and facing it, the first one <paramref name="turn"/> degrees from due -z.</summary>
    public static Spot[] Ring(int count, float radius, float turn = 0) =>
        [.. Enumerable.Range(0, count).Select(i => new Spot(0, 0, turn + (360f * i / count)).Moved(0, -radius))];

    public static Spot Facing(Vector2 point, Vector2 direction) =>
        new(point.X, point.Y, MathF.Atan2(direction.X, direction.Y) / Maths.Deg2Rad);

    public Spot FacingMiddle() => Facing(Point, -Point);

    public Spot Turned(float degrees) => this with { Yaw = Yaw + degrees };

    public Spot Moved(float right, float ahead)
    {
        var point = ToStage(new Vector2(right, ahead));
        return new Spot(point.X, point.Y, Yaw);
    }

    public Vector2 ToStage(Vector2 own)
    {
        var (sin, cos) = MathF.SinCos(Yaw * Maths.Deg2Rad);
        return new Vector2(X + (own.X * cos) + (own.Y * sin), Z - (own.X * sin) + (own.Y * cos));
    }

    public Matrix4x4 Pose(float height = 0) =>
        Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(X, height, Z);
}
