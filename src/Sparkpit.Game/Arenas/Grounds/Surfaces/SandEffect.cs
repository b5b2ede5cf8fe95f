namespace Sparkpit.Arenas;

/// <summary>The dust behind a wheel on sand.</summary>
public class SandEffect : WheelEffect
{
    [Authored] public ParticleSystem _sandVFX = null!;

    public override ParticleSystem Particles => _sandVFX;
}
