namespace Sparkpit.Foundation;

/// <summary>A pose as a value. Angles are in degrees.</summary>
public struct TransformData(Vector3 position, Vector3 eulerAngles, Vector3 scale)
{
    private Vector3 m_EulerAngles = eulerAngles;

    public TransformData(Vector3 position, Quaternion rotation, Vector3 scale)
        : this(position, rotation.EulerAngles, scale)
    {
    }

    public static TransformData Default => new(Vector3.Zero, Vector3.Zero, Vector3.One);

    public Vector3 position { get; set; } = position;

    public Vector3 scale { get; set; } = scale;

    public Quaternion rotation
    {
        readonly get => Quaternion.Euler(m_EulerAngles);
        set => m_EulerAngles = value.EulerAngles;
    }
}
