namespace Sparkpit.Engine.Physics;

/// <summary>A position and a rotation. In <c>a * b</c>, b is given in a's space.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public Pose Inverted => new(Rotation.Inverted * -Position, Rotation.Inverted);

    public static Pose operator *(in Pose outer, in Pose inner) =>
        new(outer * inner.Position, Quaternion.Normalize(outer.Rotation * inner.Rotation));

    public static Vector3 operator *(in Pose pose, Vector3 point) => pose.Position + (pose.Rotation * point);

    public static Pose Of(Entity entity) => new(entity.Position, entity.Rotation);

    public static Pose LocalOf(Entity entity) => new(entity.LocalPosition, entity.LocalRotation);

    /// <summary>The shortest turn between two rotations, as a world axis scaled by radians.</summary>
    public static Vector3 Turn(Quaternion from, Quaternion to)
    {
        var turn = to * from.Inverted;
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * Maths.Sign(turn.W);
        var sine = axis.Length();
        return sine < 1e-4f ? axis * 2 : axis * (2 * MathF.Atan2(sine, Math.Abs(turn.W)) / sine);
    }

    public Vector3 ToLocal(Vector3 point) => Rotation.Inverted * (point - Position);
}
