namespace Sparkpit.Engine.Physics;

/// <summary>A ball. It stays round, growing with the largest of its entity's scales.</summary>
public sealed class SphereCollider : Collider
{
    [Authored] private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set => Reshape(ref _radius, value);
    }

    private protected override Volume Describe(Pose pose, Vector3 scale)
    {
        scale = Vector3.Abs(scale);
        return Volume.Ball(pose.Position, _radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
    }
}
