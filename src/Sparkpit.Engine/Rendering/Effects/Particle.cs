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

    /// <summary>How far it has turned end over end, for a system that tumbles.</summary>
    public float Flip;
    public float Age;
    public float Lifetime;

    /// <summary>The share of its colour's opacity that it is drawn with: less where it stands in a <see cref="SeeThrough"/>.</summary>
    public float Opacity;
}
