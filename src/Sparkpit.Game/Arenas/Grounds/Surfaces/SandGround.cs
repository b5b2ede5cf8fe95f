namespace Sparkpit.Arenas;

/// <summary>Halves a robot's top speed, and raises dust.</summary>
public class SandGround : SurfaceGround<SandEffect>
{
    [Authored] public Template<SandEffect> _sandEffectPrefab = null!;

    protected override float TopSpeedMultiplier => 0.5f;

    protected override Template<SandEffect> EffectPrefab => _sandEffectPrefab;
}
