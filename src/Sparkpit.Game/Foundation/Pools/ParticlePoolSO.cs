namespace Sparkpit.Foundation;

/// <summary>A pool of copies of one particle effect.</summary>
public class ParticlePoolSO : ObjectPoolSO<ParticleSystem>
{
    protected override void DestroyMethod(ParticleSystem item) => item.Entity.Destroy();
}
