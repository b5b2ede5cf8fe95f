using Sparkpit.PvP;

namespace Sparkpit.Robots;

/// <summary>An arm on a hinge, driven down and back up for ever. Only a fast blow on the way down counts.</summary>
public class SmasherBehaviour : PartBehaviour
{
    private const float MaxArmSpeed = 100;

    /// <summary>Centimetres: the most by which an arm is lengthened, and the steps in which that is tried.</summary>
    private const int MostFurther = 120, FurtherStep = 5;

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

    /// <summary>
    /// The arm's drawn piece so many centimetres longer, its end and all that it carries further out; null for an arm
    /// that is never lengthened. Where a tall weapon in front would hold the arm above level, it is lengthened as little
    /// as lets it come down to level ahead of that weapon, rather than on top of it or through it.
    /// </summary>
    [Authored] public Func<int, Mesh>? reachingFurther;

    /// <summary>1 while striking, -1 while returning.</summary>
    protected int smashValue = -1;
    protected float lastTimeDealDamage;

    private bool _isEnable;

    /// <summary>The stroke as it was rigged, before it was fitted to a robot.</summary>
    private (float Min, float Max)? riggedStroke;

    /// <summary>Centimetres by which the arm is drawn longer than rigged on this robot.</summary>
    private int further;

    /// <summary>Whether a saw on the arm runs.</summary>
    public bool IsEnable => _isEnable;

    protected float torqueValue => smashValue > 0 ? torqueDownSpeed : torqueUpSpeed;

    public override bool IsAbleToDealDamage(Contact collision, out QueryResult result) =>
        base.IsAbleToDealDamage(collision, out result) && smashValue > 0
            && IsHardBlow(collision, ref lastTimeDealDamage, minForcePower);

    /// <summary>Centimetres by which the arm is drawn longer than rigged, to reach past the weapon in front of it.</summary>
    public int Further => further;

    /// <summary>
    /// Fits the arm to the robot that it is on, given the robot's body and its other weapons <paramref name="others"/>:
    /// its stroke ends where it would first meet one of them, as it would on a stop, and never further than it was rigged;
    /// where that would be above level, the arm is lengthened as little as lets it come down to level.
    /// </summary>
    public void FitTo(Entity body, IReadOnlyList<Entity> others)
    {
        if (rb?.Entity.Get<HingeJoint>() is not { } hinge || (riggedStroke ??= hinge.Limits) is not var (min, max))
        {
            return;
        }

        var struckAtMax = Math.Abs(max) >= Math.Abs(min);
        var stop = StopWith(0);
        if (reachingFurther is not null && ShortOfLevel(stop) && !ShortOfLevel(StopWith(MostFurther)))
        {
            // The least lengthening, in whole steps, at which it comes down to level clear of all else.
            var (held, clear) = (0, MostFurther / FurtherStep);
            while (clear - held > 1)
            {
                var middle = (held + clear) / 2;
                (held, clear) = ShortOfLevel(StopWith(middle * FurtherStep)) ? (middle, clear) : (held, middle);
            }

            stop = StopWith(clear * FurtherStep);
        }
        else
        {
            stop = StopWith(0);
        }

        hinge.Limits = struckAtMax
            ? (min, levelAngle is { } level ? Math.Max(stop, Math.Min(level, max)) : stop)
            : (levelAngle is { } low ? Math.Min(stop, Math.Max(low, min)) : stop, max);

        float StopWith(int centimetres)
        {
            Reach(centimetres);
            return ArmStop.Of(rb, hinge, (min, max), body, others);
        }

        bool ShortOfLevel(float angle) => levelAngle is { } level
            && (struckAtMax ? angle < Math.Min(level, max) : angle > Math.Max(level, min));
    }

    /// <summary>Draws the arm so many centimetres longer than rigged, with what it carries and its hit boxes further out.</summary>
    private void Reach(int centimetres)
    {
        if (centimetres == further || reachingFurther is null || rb?.Entity.Children is not [var piece, ..])
        {
            return;
        }

        var outward = Vector3.Forward * ((centimetres - further) / 100f);
        further = centimetres;
        piece.Get<MeshRenderer>()!.Mesh = reachingFurther(centimetres);
        foreach (var carried in piece.Children)
        {
            carried.LocalPosition += outward;
        }

        var turned = Vector3.Transform(outward, piece.LocalRotation);
        rb.Entity.GetAll<BoxCollider>().ForEach(box => box.Center += turned);
        OnReached(outward);
    }

    /// <summary>Moves what is measured where the arm lands, by <paramref name="outward"/> in the weapon's space.</summary>
    protected virtual void OnReached(Vector3 outward)
    {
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
