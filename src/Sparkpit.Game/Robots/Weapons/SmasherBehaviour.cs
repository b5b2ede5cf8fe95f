using Sparkpit.PvP;

namespace Sparkpit.Robots;

/// <summary>An arm on a hinge, driven down and back up for ever. Only a fast blow on the way down counts.</summary>
public class SmasherBehaviour : PartBehaviour
{
    private const float MaxArmSpeed = 100;

    /// <summary>Makes the arm seem light to its chassis, so that swinging it does not throw the robot about.</summary>
    [Authored] public bool isModifyMassScale = true;

    /// <summary>The least closing speed of a hit.</summary>
    [Authored] public float minForcePower = 20;

    /// <summary>Radians per second squared, like <see cref="torqueUpSpeed"/>.</summary>
    [Authored] public float torqueDownSpeed = 1500;
    [Authored] public float torqueUpSpeed = 300;

    /// <summary>Seconds of the down stroke.</summary>
    [Authored] public float timeToLiftUp = 0.5f;

    /// <summary>
    /// Degrees of the hinge from rest at which the arm stands level, if it strikes down. A stop never holds it above
    /// that: from there it would reach nothing as high as a hull, so beside a front weapon that stands taller it is let
    /// down as far as level all the same.
    /// </summary>
    [Authored] public float? levelAngle;

    /// <summary>1 while striking, -1 while returning.</summary>
    protected int smashValue = -1;
    protected float lastTimeDealDamage;

    private bool _isEnable;

    /// <summary>The stroke as it was rigged, before it was fitted to a robot.</summary>
    private (float Min, float Max)? riggedStroke;

    /// <summary>Whether a saw on the arm runs.</summary>
    public bool IsEnable => _isEnable;

    protected float torqueValue => smashValue > 0 ? torqueDownSpeed : torqueUpSpeed;

    public override bool IsAbleToDealDamage(Contact collision, out QueryResult result) =>
        base.IsAbleToDealDamage(collision, out result) && smashValue > 0
            && IsHardBlow(collision, ref lastTimeDealDamage, minForcePower);

    /// <summary>
    /// Fits the arm to the robot that it is on, given the robot's body and its other weapons <paramref name="others"/>:
    /// its stroke ends where it would first meet one of them, as it would on a stop, and never further than it was rigged.
    /// </summary>
    public void FitTo(Entity body, IReadOnlyList<Entity> others)
    {
        if (rb?.Entity.Get<HingeJoint>() is not { } hinge || (riggedStroke ??= hinge.Limits) is not var (min, max))
        {
            return;
        }

        var stop = ArmStop.Of(rb, hinge, (min, max), body, others);
        hinge.Limits = Math.Abs(max) >= Math.Abs(min)
            ? (min, levelAngle is { } level ? Math.Max(stop, Math.Min(level, max)) : stop)
            : (levelAngle is { } low ? Math.Min(stop, Math.Max(low, min)) : stop, max);
    }

    protected override void OnWake() => rb?.MaxAngularVelocity = MaxArmSpeed;

    protected override IEnumerator<Wait> Start()
    {
        LightenArm();
        yield return Wait.For(base.Start());

        // A robot for show holds its arm up, rather than beating on its own front weapon.
        if (ktPart.RobotChassis?.Robot is not { IsPreview: true })
        {
            yield return Wait.For(StartBehaviour_CR());
        }
    }

    protected override void OnPhysicsStep() =>
        rb?.AddTorque(GetRigidbodyAxes() * (Time.PhysicsDelta * smashValue * torqueValue), ForceMode.VelocityChange);

    protected virtual IEnumerator<Wait> StartBehaviour_CR()
    {
        var (striking, returning) = (Wait.Seconds(timeToLiftUp), Wait.Seconds(attackCycleTime));
        while (true)
        {
            _isEnable = true;
            ChangeMomentumDirection();
            yield return striking;

            // An arm that never moves keeps its saws running.
            _isEnable = torqueDownSpeed <= 0 && torqueUpSpeed <= 0;
            ChangeMomentumDirection();
            yield return returning;
        }
    }

    protected void LightenArm()
    {
        if (isModifyMassScale && rb is { Mass: > 1 }
            && Entity.Get<Joint>() is { MassScale: not 1, ConnectedBody: { } chassis } joint)
        {
            joint.MassScale = chassis.Mass / rb.Mass;
        }
    }

    protected virtual void ChangeMomentumDirection() => smashValue = -smashValue;
}
