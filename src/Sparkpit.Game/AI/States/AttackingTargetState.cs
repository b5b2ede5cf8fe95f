using Sparkpit.Robots;

namespace Sparkpit.AI;

/// <summary>
/// Faces the opponent at the reach of the bot's shortest weapon, and keeps the clocks that its transitions decide on.
/// </summary>
public class AttackingTargetState : AIBotState
{
    private const float SphereCastMaxDistance = 100;
    private const float SphereCastRadius = 0.25f;

    /// <summary>The height from which a weapon's aiming angle is measured.</summary>
    private const float DefaultUpperHeight = 0.3423699f;

    /// <summary>The cosine of 45 degrees: an opponent farther round than that is turned to while driving on.</summary>
    private const float Ahead = 0.70710677f;
    private const float RadarMargin = 1;

    /// <summary>The throttle by how far the bot is from its attack distance.</summary>
    [Authored] public Curve fallOffAccelCurve = null!;

    private float maxDistance;

    /// <summary>Runs ahead of the robot's last hit by the time spent attacking since then.</summary>
    public float LastTimeCauseAnyDamage { get; set; }

    public float TotalTimeMyHpPercentageLowerThanOpponent { get; set; }

    public float TotalTimeInDangerousZone { get; set; }

    /// <summary>Frame time that the danger check has not counted yet.</summary>
    public float DeltaTime { get; set; }

    public override void InitializeState(AIBotController controller)
    {
        base.InitializeState(controller);
        maxDistance = CalcMaxDistanceAttackRangeOfPart(FindOptimalSlot());
        controller.RadarDetector.MaxRadius = Math.Max(controller.RadarDetector.MaxRadius, maxDistance + RadarMargin);
    }

    public bool IsTargetOutOfAttackRange() =>
        BotController.Opponent is not { } opponent || !BotController.HasClearRunAt(opponent);

    public float GetMovingSpeed() => BotController.AIProfile?.MovingSpeedWhenAttack ?? 1;

    public float GetSteeringSpeed() => BotController.AIProfile?.SteeringSpeedWhenAttack ?? 1;

    protected override void OnStateEnable()
    {
        (TotalTimeMyHpPercentageLowerThanOpponent, TotalTimeInDangerousZone, DeltaTime) = (0, 0, 0);
        LastTimeCauseAnyDamage = Robot.LastTimeCauseDamage;
    }

    protected override void OnStateUpdate()
    {
        if (BotController.Opponent is not { } opponent)
        {
            return;
        }

        LastTimeCauseAnyDamage = Math.Max(LastTimeCauseAnyDamage, Robot.LastTimeCauseDamage) + Time.Delta;
        var isLosing = Robot.HealthPercentage < opponent.HealthPercentage;
        TotalTimeMyHpPercentageLowerThanOpponent = isLosing ? TotalTimeMyHpPercentageLowerThanOpponent + Time.Delta : 0;

        var (car, way) = (Car, opponent.GetTargetPoint() - BotController.Position);
        car.accelInput = GetMovingSpeed() * CalcAccelInputFromDistance(way, opponent);
        car.rotationInput = GetSteeringSpeed() * Vector3.Dot(car.Entity.Right, way.Normalized);
        car.inputDir = way;
    }

    private static AttackRangeModule? RangeOf(BotPartSlot slot) => slot.Part?.GetModule<AttackRangeModule>();

    private BotPartSlot? FindOptimalSlot() => Robot.ChassisInstance?.ChassisSO?.AllPartSlots
        .Where(slot => RangeOf(slot) is not null)
        .OrderBy(slot => RangeOf(slot)!.AttackRange)
        .Select(slot => (BotPartSlot?)slot)
        .FirstOrDefault();

    /// <summary>Measured from the middle of the robot.</summary>
    private float CalcMaxDistanceAttackRangeOfPart(BotPartSlot? slot)
    {
        if (slot is not { } armed || RangeOf(armed) is not { } range)
        {
            return 0;
        }

        var mount = BotController.Body.InverseTransformPoint(BotController.Chassis.MountsOf(armed.PartSlotType)[0].Position);
        var slant = range.IsInfinityAttackRange ? MathF.Tan(range.AttackAngles * Maths.Deg2Rad) : 0;
        return mount.Z + range.AttackRange + ((mount.Y - DefaultUpperHeight) * slant);
    }

    private float CalcAccelInputFromDistance(Vector3 way, KTRobot opponent)
    {
        var distance = way.Length();
        if (Vector3.Dot(BotController.Body.Forward, way.Normalized) <= Ahead)
        {
            return ThrottleAt(distance);
        }

        var (origin, layer) = (BotController.Position, 1 << opponent.RobotLayer);
        var seen = PhysicsQuery.SphereCast(origin, SphereCastRadius, way, out var hit, SphereCastMaxDistance, layer);
        var error = (seen ? hit.Distance : distance) - maxDistance;
        return error > 0 || !BotController.IsWayBackClear() ? ThrottleAt(error) : -ThrottleAt(-error);
    }

    private float ThrottleAt(float distance) => Maths.Clamp01(fallOffAccelCurve.Evaluate(distance));
}
