namespace Sparkpit.Engine.Rendering;

/// <summary>A particle where <see cref="ParticleSystem"/> draws it now.</summary>
public readonly record struct DrawnParticle(Vector3 Middle, float HalfWidth, Color Color);
