/*
 * Runs the spray cycle as a routine that starts once the inherited random hold has passed.
 * OpenFire and CeaseFire begin and end a spray, and both go through IsShooting, which keeps the
 * damage trigger and the particles in step. Switching the component off cuts a spray short, but
 * the routine's timing runs on.
 */
namespace Sparkpit.Robots;

/// <summary>A flame gun: it sprays, rests for its cycle time, and sprays again, whatever is in front of it.</summary>
public class GunBehaviour : PartBehaviour
{
    private const float Volume = 0.25f;

    /// <summary>Seconds of each spray.</summary>
    [Authored] public float shootingTime = 2;
    [Authored] public ParticleSystem particle = null!;
    [Authored] public ContinuousTriggerCollider continuousTriggerCollider = null!;

    private bool isShooting;

    public bool IsShooting
    {
        get => isShooting;
        set
        {
            isShooting = continuousTriggerCollider.CanInflictDamage = value;
            if (value)
            {
                particle.Play();
            }
            else
            {
                particle.Stop();
            }
        }
    }

    protected override bool Fires => true;

    protected override IEnumerator<Wait> Start()
    {
        yield return Wait.For(base.Start());
        StartRoutine(CR_Shoot());
    }

    protected virtual IEnumerator<Wait> CR_Shoot()
    {
        while (true)
        {
            // The routine outlives a switched-off component, so this holds back the next spray
            // until the gun is on again. With the default 2 s spray and 1 s cycle, sprays start 3
            // s apart.
            yield return Wait.Until(() => Enabled);
            OpenFire();
            yield return Wait.Seconds(shootingTime);
            CeaseFire();
            yield return Wait.Seconds(attackCycleTime);
        }
    }

    /// <summary>Also comes before the gun is destroyed.</summary>
    protected override void OnDisable() => CeaseFire();

    protected void OpenFire()
    {
        IsShooting = true;
        if (!IsObstacle)
        {
            SoundManager.Instance.PlayLoopSFX(SFX.Flamethrower, Volume, loop: true, is3DSound: true, Entity);
        }
    }

    protected void CeaseFire()
    {
        IsShooting = false;
        // OnDisable also comes during teardown, when the sound manager may already be gone.
        if (!IsObstacle && SoundManager.HasInstance)
        {
            SoundManager.Instance.PauseLoopSFX(Entity);
        }
    }
}
