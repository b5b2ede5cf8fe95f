/*
 * Starts the particles when the state becomes GameEnded and the session was won.
 */
namespace Nimbrel.Template;

/// <summary>Celebrates a won level.</summary>
public sealed class StateBasedWinParticleController : StateReaction
{
    [Authored] public ParticleSystem particle = null!;

    protected override void HandleStateChanged()
    {
        if (HasEnded && IsWon)
        {
            particle.Play();
        }
    }
}
