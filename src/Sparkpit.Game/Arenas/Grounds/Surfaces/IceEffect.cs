namespace Sparkpit.Arenas;

/// <summary>The chips behind a wheel on ice.</summary>
public class IceEffect : WheelEffect
{
    [Authored] public ParticleSystem _iceVFX = null!;

    public override ParticleSystem Particles => _iceVFX;
}
