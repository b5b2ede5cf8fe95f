namespace Sparkpit.Robots;

/// <summary>Live prongs. A robot that touches them takes one hit and stands helpless for a moment; then they re-arm.</summary>
public class TaserGunBehavior : PartBehaviour
{
    [Authored] public float stunTime = 1.5f;
    [Authored] public ParticleSystem _beamVFX = null!;
    [Authored] public Template<ParticleSystem> _triggerVFX = null!;
    [Authored] public Collider _triggerCollider = null!;
    [Authored] public OnTriggerCallback _triggerCallback = null!;

    // The relay is part of the same weapon, so the subscription ends with it.
    protected override void OnWake()
    {
        _triggerCallback.isFilterByTag = false;
        _triggerCallback.onTriggerEnter += HandleTouch;
    }

    protected override void OnDestroy() => _beamVFX.Stop();

    private void HandleTouch(Collider other)
    {
        // On the robot, so that the stun ends even if this weapon is blown off first.
        if (!IsDestroyed && other.Body?.Entity.Get<KTPart>()?.RobotChassis is { Robot: { } victim } chassis
            && ktPart.RobotChassis?.Robot is { } owner)
        {
            owner.StartRoutine(TriggerDamageAndStun_CR(other, chassis, victim, owner));
        }
    }

    private IEnumerator<Wait> TriggerDamageAndStun_CR(Collider other, KTChassis chassis, KTRobot victim, KTRobot owner)
    {
        var arcs = _triggerVFX.Instantiate(chassis.rb.Entity);
        _beamVFX.Stop();
        (_triggerCollider.Enabled, chassis.CarPhysics.CanMove, victim.LastRobotStunMe) = (false, false, owner);
        victim.EnabledAllParts(false);
        var hit = new CollisionInfo(other.Body, Vector3.Zero, other.ClosestPoint(_triggerCollider.Entity.Position));
        GameEventHandler.Invoke(CollisionEventCode.OnPartCollide, ktPart, hit, 1);
        yield return Wait.Seconds(stunTime);

        arcs.OrNull()?.Entity.Destroy();
        if (victim.Exists() && victim.LastRobotStunMe == owner)
        {
            victim.LastRobotStunMe = null;
            victim.ChassisInstance?.CarPhysics.CanMove = victim.IsFighting;
            victim.EnabledAllParts(true);
        }

        yield return Wait.Seconds(attackCycleTime - stunTime);
        if (!IsDestroyed)
        {
            _beamVFX.Play();
            _triggerCollider.Enabled = true;
        }
    }
}
