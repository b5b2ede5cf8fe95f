using Sparkpit.Robots;

namespace Sparkpit.Arenas;

/// <summary>Shoots a robot along its arrows, and lets it slide for a moment.</summary>
public class AcceleratingPad : UtilityProps
{
    private const float DurationDisableSteeringForce = 0.35f;

    /// <summary>In the pad's own space. Its length is the speed at the middle of the pad.</summary>
    [Authored] public Vector3 forceVector = new(0, 1, 1);

    /// <summary>Draws the arrows alone.</summary>
    [Authored] public MeshRenderer padMeshRenderer = null!;

    private readonly Vector2 offsetOverTime = new(0, 1 / 3f);
    private readonly Dictionary<Body, float> lastTimeBoostSpeedDict = [];
    private readonly Dictionary<Body, Routine> _gripTimers = [];
    private Material boostSignMaterial = null!;

    public Vector3 GetForceDirection() => Entity.TransformDirection(forceVector.Normalized);

    public Vector3 GetForceVector() => GetForceDirection() * forceVector.Length();

    public bool IsAbleToBoost(Body body) => Time.Now - lastTimeBoostSpeedDict.GetValueOrDefault(body) > TweentyFrame;

    public void BoostSpeedTarget(KTRobot robot, Vector3 contactPoint)
    {
        var (body, car) = (robot.ChassisInstance!.rb, robot.ChassisInstance.CarPhysics);
        if (!IsAbleToBoost(body))
        {
            return;
        }

        lastTimeBoostSpeedDict[body] = Time.Now;
        body.Velocity = GetForceVector() - (GetForceDirection() * Entity.InverseTransformPoint(contactPoint).Z);
        car.LockBrakeTime = DurationDisableSteeringForce;

        // Boosts come faster than the slide ends, and an earlier timer must not cut the latest slide short.
        _gripTimers.GetValueOrDefault(body)?.Stop();
        _gripTimers[body] = StartRoutine(Slide(car));
        AnnounceUse(robot);
    }

    public override void OnTriggerStay(Collider other)
    {
        if (RobotOf(other) is { } robot)
        {
            BoostSpeedTarget(robot, other.ClosestPoint(Entity.Position));
        }
    }

    protected override void OnStart() => boostSignMaterial = padMeshRenderer.OwnMaterial;

    protected override void OnUpdate() => boostSignMaterial.TextureOffset -= offsetOverTime * Time.Delta;

    private static IEnumerator<Wait> Slide(CarPhysics car)
    {
        car.TireGripFactor = 0;
        yield return Wait.Seconds(DurationDisableSteeringForce);
        car.OrNull()?.TireGripFactor = 1;
    }
}
