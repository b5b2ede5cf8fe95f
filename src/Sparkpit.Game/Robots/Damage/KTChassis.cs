namespace Sparkpit.Robots;

/// <summary>A robot's frame. It holds the mounts, and turns the hits that strike its robot into a push and damage.</summary>
public class KTChassis : KTPart
{
    [Authored] public Body rb = null!;
    [Authored] public CarPhysics carPhysics = null!;
    [Authored] public KTRobotStatusVFX statusVFX = null!;
    [Authored] public List<PartContainer> partContainers = [];

    /// <summary>
    /// Keyed by the attacker's asset, so that twin weapons share one gate; by the part itself when it has none.
    /// </summary>
    private readonly Dictionary<object, float> lastReceivedImpactDamageTimeDictionary = [];
    private readonly Subscriptions _bus = new();
    private List<Body> rigidbodies = [];
    private KTAntiSlidingBox? antiSlidingBox;
    private KTRobot? robot;
    private float lastReceivedForceTime;

    public override Body RobotBaseBody => rb;

    public override KTChassis RobotChassis => this;

    public CarPhysics CarPhysics => carPhysics;

    public List<PartContainer> PartContainers => partContainers;

    /// <summary>The bodies that the robot had when it started; some may have been destroyed since.</summary>
    public List<Body> Rigidbodies => rigidbodies;

    public KTChassisSO? ChassisSO => PartSO as KTChassisSO;

    public KTRobot? Robot => robot ??= Entity.GetInParent<KTRobot>();

    public KTAntiSlidingBox? AntiSlidingBox =>
        antiSlidingBox ??= rb.Entity.GetInChildren<KTAntiSlidingBox>(includeInactive: true);

    /// <summary>Whether a gripper holds this robot.</summary>
    public bool IsGripped { get; set; }

    public List<Entity> MountsOf(KTPartSlot slot) =>
        partContainers.Find(container => container.PartSlotType == slot)?.Containers ?? [];

    public void StopTakingHits() => _bus.Clear();

    protected override void OnWake() => _bus.Add(CollisionEventCode.OnPartCollide, HandlePartCollide);

    protected override void OnStart() => rigidbodies = Entity.GetAllInChildren<Body>(includeInactive: true);

    protected override void OnDestroy() => StopTakingHits();

    private void HandlePartCollide(object[] arguments)
    {
        if (arguments is not [KTPart attacker, var struck, float or int, ..] || attacker.RobotBaseBody == rb
            || CollisionInfo.From(struck) is not { body: { } body } info
            || body.Entity.Get<KTPart>() is not { } victim || victim.RobotBaseBody != rb)
        {
            return;
        }

        var force = arguments[2] is int whole ? whole : (float)arguments[2];
        var collisionData = new CollisionData(rb, info, force, PushMultiplierOf(attacker));
        if (collisionData.IsImpact && !PassImpactGate(attacker))
        {
            return;
        }

        if (force > 0 && Time.PhysicsNow - lastReceivedForceTime >= Const.CollideValue.ReceiveCollisionForceCooldown)
        {
            Push(collisionData, arguments.Length > 3 ? arguments[3] as Action<CollisionData> : null);
            StartRoutine(AnnouncePush(attacker.RobotChassis));
        }

        victim.ReceiveDamage(attacker, collisionData.manualForce);
    }

    /// <summary>Hazards, and robots that have not been scored, push like the strongest robot in the fight.</summary>
    private float PushMultiplierOf(KTPart attacker)
    {
        var highest = Robot?.HighestOverallScore ?? 0;
        var strength = highest > 0 && attacker.RobotChassis?.Robot?.RobotStatsSO is { } stats ? stats.value / highest : 1;
        return Robot?.ForceAdjustmentCurve.Evaluate(strength) ?? 1;
    }

    private bool PassImpactGate(KTPart attacker)
    {
        var weapon = attacker.PartSO ?? (object)attacker;
        if (Time.Now - lastReceivedImpactDamageTimeDictionary.GetValueOrDefault(weapon) < Const.CollideValue.ImpactDamageCooldown)
        {
            return false;
        }

        lastReceivedImpactDamageTimeDictionary[weapon] = Time.Now;
        SoundManager.Instance.PlaySFX(SFX.BladeHit);
        return true;
    }

    private void Push(CollisionData hit, Action<CollisionData>? callback)
    {
        lastReceivedForceTime = Time.PhysicsNow;
        if (callback is not null)
        {
            callback(hit);
            return;
        }

        var info = hit.collisionInfo;
        rb.AddForceAt(info.relativeVelocity.Normalized * hit.manualForce, info.contactPoint, ForceMode.VelocityChange);
    }

    private IEnumerator<Wait> AnnouncePush(KTChassis? attacker)
    {
        yield return Wait.PhysicsStep;
        yield return Wait.PhysicsStep;
        GameEventHandler.Invoke(RobotStatusEventCode.OnRobotReceiveForce, this, attacker, rb.Velocity.Length());
    }

    /// <summary>The mounts of one slot. The slot's part is built at each of them.</summary>
    public sealed class PartContainer
    {
        [Authored] public KTPartSlot PartSlotType;
        [Authored] public List<Entity> Containers = [];
    }
}
