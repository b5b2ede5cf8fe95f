/*
 * Polls a body's speed ten times a second, playing the particles from a speed of 1 upwards and
 * stopping them below it, until the body is gone.
 */
namespace Sparkpit.Arenas;

/// <summary>What a wheel throws up from the ground. It runs while the robot moves.</summary>
public abstract class WheelEffect : Component
{
    private const float PollSeconds = 0.1f;
    private const float LeastSpeed = 1;

    private Body? _rigidbodyTarget;
    private Routine? RunningEffectCR;

    public abstract ParticleSystem Particles { get; }

    public void SetUpEffect(Body target)
    {
        _rigidbodyTarget = target;
        // Without this, a second call would leave two routines polling side by side.
        RunningEffectCR?.Stop();
        RunningEffectCR = StartRoutine(FollowSpeed());
    }

    private IEnumerator<Wait> FollowSpeed()
    {
        while (_rigidbodyTarget.Exists())
        {
            // The length counts every direction, so falling is movement too.
            if (_rigidbodyTarget.Velocity.Length() < LeastSpeed)
            {
                Particles.Stop();
            }
            else if (!Particles.IsPlaying)
            {
                Particles.Play();
            }

            yield return Wait.Seconds(PollSeconds);
        }
    }
}
