namespace Sparkpit.Robots;

/// <summary>A bar that swings round one way and then the other, and knocks what it meets onward.</summary>
public class SwingSpinnerBehaviour : PartBehaviour
{
    /// <summary>Metres from the robot's centre line within which a pad counts as the middle one.</summary>
    public const float Middle = 0.1f;

    /// <summary>The least closing speed of a hit, along this entity's forward axis.</summary>
    [Authored] public float minForcePower = 40;
    [Authored] public float topSpinningSpeed = 100;

    /// <summary>Radians per second squared.</summary>
    [Authored] public float torqueAmount = 10;
    [Authored] public float pushForce = 10;
    [Authored] public float switchDirectionCooldown = 1;
    [Authored] public KTCollider ktCollider = null!;

    /// <summary>
    /// The ends of the bar, each with what it carries. On a pad to one side of the robot, the end that reaches across the
    /// middle would sweep through the other pad's weapon, so it is left off and the bar swings out over its own flank.
    /// </summary>
    [Authored] public List<Entity> ends = [];

    /// <summary>
    /// Degrees by which a bar that has left off an end swings further forward, so that the one mace that it has left
    /// comes round nearer the front, where foes are met.
    /// </summary>
    [Authored] public float sideLead;

    /// <summary>
    /// The end of the bar that points forward (1) or back (-1) at rest, drawn so many centimetres further out from the
    /// mast; null for a bar that is never lengthened. Where its robot's own tracks or wheels stand under the maces all
    /// through the swing, the bar is lengthened as little as lets the maces swing clear of them over some of it.
    /// </summary>
    [Authored] public Func<int, int, Mesh>? endReaching;

    /// <summary>Centimetres: the most by which a bar's ends are lengthened, and the steps in which that is tried.</summary>
    private const int MostFurther = 120, FurtherStep = 10;

    /// <summary>Degrees: a swing any narrower than this is no swing.</summary>
    private const float LeastSwing = 10;

    private int further;

    /// <summary>Centimetres by which each end is drawn further from the mast than rigged.</summary>
    public int Further => further;

    private float lastTimeDealDamage;
    private float switchDirectionCounter;
    private bool isClockWise = true;
    private bool keptClear;

    public override bool IsAbleToDealDamage(Contact collision, out QueryResult result) =>
        base.IsAbleToDealDamage(collision, out result) && IsHardBlow(collision, ref lastTimeDealDamage, minForcePower);

    /// <summary>Whether a pad <paramref name="pad"/> metres right of a robot's centre line stands to one side of it.</summary>
    public static bool IsBeside(float pad) => Math.Abs(pad) >= Middle;

    /// <summary>
    /// Whether something <paramref name="x"/> metres right of a robot's centre line, on a bar that turns on a pad at
    /// <paramref name="pad"/>, reaches from a pad to one side towards the middle.
    /// </summary>
    public static bool ReachesAcross(float pad, float x) => IsBeside(pad) && (x - pad) * pad < 0;

    /// <summary>
    /// Fits the bar to the pad that it stands on, given the robot's body, which its mounts are on. On the left, it turns
    /// <see cref="sideLead"/> further clockwise; a bar on the right is the mirror image of that, since the swing is
    /// centred on straight across: it rests at the other end of its swing and sets off the other way.
    /// </summary>
    public void FitTo(Entity body)
    {
        var pad = body.InverseTransformPoint(Entity.Position).X;
        if (!IsBeside(pad) || ends.Count == 0)
        {
            return;
        }

        foreach (var inner in ends.FindAll(end => ReachesAcross(pad, body.InverseTransformPoint(end.Position).X)))
        {
            ends.Remove(inner);
            inner.DestroyNow();
        }

        if (rb?.Entity.Get<HingeJoint>() is not { Limits: var (min, max) } hinge)
        {
            return;
        }

        if (pad < 0)
        {
            rb.Entity.LocalRotation *= Quaternion.AngleAxis(sideLead, hinge.Axis);
            return;
        }

        rb.Entity.LocalRotation *= Quaternion.AngleAxis(min + max - sideLead, hinge.Axis);
        (hinge.Limits, isClockWise) = ((-max, -min), !isClockWise);
    }

    /// <summary>
    /// Narrows the swing, once, as the robot is built, where a mace would meet what stands still on its own robot,
    /// <paramref name="still"/>: its shell and wheels, as they are drawn. A pad far forward on a boss leaves a mace to
    /// sweep back over its great rear wheels or its flank, and a stop ends the swing a little short of them. The bar then
    /// rests at the end of its swing nearest to where it rested before, and sets off from there as before.
    /// </summary>
    public void KeepClearOf(Entity body, IReadOnlyList<Entity> still)
    {
        if (keptClear || rb?.Entity.Get<HingeJoint>() is not { Limits: var (min, max) } hinge)
        {
            return;
        }

        keptClear = true;
        var (low, high) = ArmStop.Within(rb, hinge, (min, max), body, still);
        for (var centimetres = FurtherStep; high - low < LeastSwing && endReaching is not null && centimetres <= MostFurther;
             centimetres += FurtherStep)
        {
            Reach(centimetres);
            (low, high) = ArmStop.Within(rb, hinge, (min, max), body, still);
        }

        if (high - low < LeastSwing)
        {
            // Nothing clears: the bar keeps its length and swing as rigged.
            Reach(0);
            return;
        }

        if ((low, high) == (min, max))
        {
            return;
        }

        var rest = Math.Clamp(0, low, high);
        rb.Entity.LocalRotation *= Quaternion.AngleAxis(rest, hinge.Axis);
        hinge.Limits = (low - rest, high - rest);
    }

    /// <summary>Draws each end so many centimetres further from the mast than rigged, with its hit box reaching as far.</summary>
    private void Reach(int centimetres)
    {
        if (centimetres == further || endReaching is null)
        {
            return;
        }

        var outward = (centimetres - further) / 100f;
        further = centimetres;
        foreach (var end in ends)
        {
            var way = Math.Sign(end.LocalPosition.Z);
            end.LocalPosition += Vector3.Forward * (way * outward);
            end.Get<MeshRenderer>()!.Mesh = endReaching(way, centimetres);
            end.GetAll<BoxCollider>().ForEach(box =>
                (box.Center, box.Size) = (box.Center - (Vector3.Forward * (way * outward / 2)), box.Size + (Vector3.Forward * outward)));
        }
    }

    protected override void OnWake()
    {
        rb!.MaxAngularVelocity = topSpinningSpeed;
        ktCollider.ApplyCollisionForceCallback = HandleApplyCollisionForce;
        if (ktPart.RobotChassis is { rb: { } body })
        {
            FitTo(body.Entity);
        }
    }

    protected override void OnPhysicsStep()
    {
        switchDirectionCounter += Time.PhysicsDelta;
        if (switchDirectionCounter > switchDirectionCooldown)
        {
            (switchDirectionCounter, isClockWise) = (0, !isClockWise);
        }

        rb!.AddTorque(Vector3.Up * (isClockWise ? torqueAmount : -torqueAmount), ForceMode.Acceleration);
    }

    private void HandleApplyCollisionForce(CollisionData hit) => hit.chassisRb.AddForce(
        (Entity.Forward + hit.chassisRb.Velocity.Normalized) * (hit.forceMultiplier * pushForce), ForceMode.VelocityChange);
}
