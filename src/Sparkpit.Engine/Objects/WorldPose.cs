namespace Sparkpit.Engine;

/// <summary>An entity's matrix, with the rotation and scale that went into it.</summary>
internal readonly struct WorldPose(Matrix4x4 matrix, Quaternion rotation, Vector3 scale)
{
    public readonly Matrix4x4 Matrix = matrix;
    public readonly Quaternion Rotation = rotation;
    public readonly Vector3 Scale = scale;

    public WorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
        : this(Matrix4x4.Compose(position, rotation, scale), rotation, scale)
    {
    }

    public WorldPose Under(in WorldPose parent) => new(Matrix * parent.Matrix, parent.Rotation * Rotation, parent.Scale * Scale);
}
