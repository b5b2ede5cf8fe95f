namespace Sparkpit.Engine.Physics;

/// <summary>A rod with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    [Authored] private float _radius = 0.5f;
    [Authored] private float _height = 2;
    [Authored] private Vector3 _axis = Vector3.Up;

    public float Radius
    {
        get => _radius;
        set => Reshape(ref _radius, value);
    }

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get => _height;
        set => Reshape(ref _height, value);
    }

    /// <summary>The entity's axis along which the rod lies: right, up or forward.</summary>
    public Vector3 Axis
    {
        get => _axis;
        set => Reshape(ref _axis, Vector3.Abs(value));
    }

    private protected override Volume Describe(Pose pose, Vector3 scale)
    {
        scale = Vector3.Abs(scale);
        var across = scale * (Vector3.One - _axis);
        var ball = Volume.Ball(pose.Position, _radius * Math.Max(across.X, Math.Max(across.Y, across.Z)));
        return ball with { Pose = pose, Half = _axis * Math.Max(0, (_height * Vector3.Dot(scale, _axis) / 2) - ball.Radius) };
    }
}
