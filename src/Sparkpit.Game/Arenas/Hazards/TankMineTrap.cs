/*
 * Arms a mine whose trigger collider doubles as its state: enabled means armed, disabled means
 * spent. A touch switches the collider off at once, then either starts a short fuse for a solid
 * part or shows the burst straight away for another attacker. The fuse ends in sound, effect,
 * damage and push, in that order. A separate routine turns on the warning effect after a random
 * wait.
 */
using Sparkpit.Robots;

namespace Sparkpit.Arenas;

/// <summary>
/// A mine that blows up once, a moment after a part touches it. Any other attacker sets it off harmlessly.
/// </summary>
public class TankMineTrap : Component, IAttackable, ITriggerListener
{
    private const float ShortestDelay = 0.05f;
    private const float LongestFuse = 0.15f;
    private const float LongestWarningDelay = 2;
    private const float Volume = 0.5f;

    [Authored] public MeshRenderer _tankMineMeshRender = null!;
    [Authored] public ParticleSystem _explosionEffect = null!;
    [Authored] public ParticleSystem _warningEffect = null!;
    [Authored] public float _damage = 100;
    [Authored] public float _force = 1000;

    private Collider _colliderTankMine = null!;

    private bool IsArmed => _colliderTankMine.Enabled;

    public float GetDamage() => _damage;

    public void ForceObject(KTPart part) => RobotContacts.Blast(part, Entity.Position, _force, _damage);

    public void OnTriggerEnter(Collider other)
    {
        if (!IsArmed || other.Entity.Get<IAttackable>() is null)
        {
            return;
        }

        // Disarms before the fuse starts, so a second touch during the wait is turned away by the
        // check above.
        _colliderTankMine.Enabled = false;
        if (other.Entity.Get<KTPart>() is { } part && !other.IsTrigger)
        {
            StartRoutine(DelayExplosion(part));
        }
        else
        {
            ShowExplosion();
        }
    }

    protected override void OnWake() => _colliderTankMine = Entity.Require<Collider>();

    protected override void OnStart() => StartRoutine(BlinkOutOfStep());

    private IEnumerator<Wait> BlinkOutOfStep()
    {
        yield return Wait.Seconds(Rng.Range(ShortestDelay, LongestWarningDelay));
        // The mine may have gone off during the wait of up to 2 seconds, and a spent mine must
        // stay dark.
        _warningEffect.Entity.Active = IsArmed;
    }

    private IEnumerator<Wait> DelayExplosion(KTPart part)
    {
        yield return Wait.Seconds(Rng.Range(ShortestDelay, LongestFuse));
        SoundManager.Instance.PlayLoopSFX(SFX.NukeExplosion, Volume, loop: false, is3DSound: true, Entity);
        ShowExplosion();
        // The part can be destroyed while the fuse burns; the burst still shows, but there is
        // nothing left to hurt or push.
        if (part.Exists())
        {
            part.ReceiveDamage(this, 0);
            ForceObject(part);
        }
    }

    private void ShowExplosion()
    {
        _tankMineMeshRender.Enabled = _warningEffect.Entity.Active = false;
        _explosionEffect.Entity.Active = true;
        _explosionEffect.Play();
    }
}
