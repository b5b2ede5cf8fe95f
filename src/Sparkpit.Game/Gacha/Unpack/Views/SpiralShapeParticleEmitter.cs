/*
 * Plays a burst in which PlayFX starts a routine that walks the clusters in list order, waits out
 * each one's delay and then emits its whole ring at once, so the delays add up.
 */
namespace Nimbrel.UnpackAnimation;

/// <summary>Emits one level ring of particles after another.</summary>
public sealed class SpiralShapeParticleEmitter : Component
{
    [Authored] public ParticleSystem m_SpiralDotParticle = null!;
    [Authored] public List<ParticleCluster> m_ParticleClusters = [];

    public void PlayFX()
    {
        // Ends a burst that is still waiting between rings, so that two never interleave.
        StopAllRoutines();
        StartRoutine(Burst());
    }

    private IEnumerator<Wait> Burst()
    {
        m_SpiralDotParticle.Stop();
        m_SpiralDotParticle.Play();
        foreach (var ring in m_ParticleClusters)
        {
            if (!Maths.Approximately(ring.m_DelayTime, 0))
            {
                yield return Wait.Seconds(ring.m_DelayTime);
            }

            for (var i = 0; i < ring.m_NumOfParticles; i++)
            {
                // Spaces the particles evenly round a full turn in the XZ plane: with 10 of them,
                // i = 1 sits at 36 degrees.
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / ring.m_NumOfParticles);
                m_SpiralDotParticle.Emit(new Vector3(cos, 0, sin) * ring.m_CircleRadius, ring.m_StartSize, ring.m_StartLifetime);
            }
        }
    }

    public sealed record ParticleCluster(
        float m_DelayTime = 0.05f,
        float m_CircleRadius = 1,
        int m_NumOfParticles = 10,
        float m_StartSize = 1,
        float m_StartLifetime = 1);
}
