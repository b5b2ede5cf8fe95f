namespace Sparkpit.Arenas;

/// <summary>The splashes behind a wheel in mud.</summary>
public class MudEffect : WheelEffect
{
    [Authored] public ParticleSystem _mudVFX = null!;

    public override ParticleSystem Particles => _mudVFX;
}
