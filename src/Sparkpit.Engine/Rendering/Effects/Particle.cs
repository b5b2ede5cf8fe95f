namespace Sparkpit.Engine.Rendering;

/// <summary>One speck of a <see cref="ParticleSystem"/>. Angles are in radians.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Angle;
    public float Spin;
    public float Age;
    public float Lifetime;
}
