/*
 * Takes a shell from launch to burst. Fire records the weapon and starts the hop; a touch that
 * counts then either hits an IBreakObstacle directly or goes through Targeting.Blast. Fire has to
 * come before any such touch, because TriggerEnterBehaviour reads partBehaviour.
 */
using Sparkpit.Arenas;

namespace Sparkpit.Robots;

/// <summary>A mortar's shell. It hops to its mark and bursts on the first solid thing or other shell.</summary>
public abstract class TurretProjectileBehaviorBase : KTCollider
{
    protected const float BlastSeconds = 1;

    private const float JumpSeconds = 0.3f, Volume = 0.2f;

    [Authored] public float lifeTime = 5;
    [Authored] public float explodeRadius = 1.5f;
    [Authored] public float explodeForce = 5;
    [Authored] public Template<ParticleSystem> explodeFX = null!;

    public virtual void Fire(PartBehaviour weapon, Vector3 point, float jumpPower)
    {
        partBehaviour = weapon;
        Entity.GetAll<Collider>().ForEach(collider => collider.Enabled = true);
        Entity.TweenJump(point, jumpPower, JumpSeconds).Eased(Ease.Linear);
    }

    /// <summary>
    /// Limits the life of a shell that never touches anything.
    /// </summary>
    protected override void OnWake() => Entity.Destroy(lifeTime);

    protected override void TriggerEnterBehaviour(Collider other)
    {
        if (other.IsTrigger && other.Entity.Get<TurretProjectileBehaviorBase>() is null)
        {
            return;
        }

        if (other.Entity.Get<IBreakObstacle>() is not null)
        {
            // An obstacle gets the full explodeForce, with no falloff.
            GameEventHandler.Invoke(
                CollisionEventCode.OnPartCollide, partBehaviour!.ktPart, other, explodeForce, ApplyCollisionForceCallback);
            Entity.Destroy();
        }
        else
        {
            SoundManager.Instance.PlaySFX(SFX.MissileExplode, Volume);
            // By default, a point struck 0.6 from the shell gets 5 × (1 - 0.6 / 1.5) = 3.
            Targeting.Blast(this, Entity.Position, explodeRadius, explodeForce);
        }

        var burst = explodeFX.Instantiate(Entity.Position, Quaternion.Identity).Entity;
        burst.Add(new ShellBurst { weapon = partBehaviour });
        burst.Destroy(BlastSeconds);
        // Both branches lead here, so overrides also run for a shell already told to destroy
        // itself.
        ActionTriggerObject();
    }

    /// <summary>What becomes of the shell after a blast.</summary>
    protected abstract void ActionTriggerObject();
}
