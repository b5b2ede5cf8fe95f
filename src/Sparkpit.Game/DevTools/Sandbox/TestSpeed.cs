/*
 * Builds one robot per lane at the start, steers both towards their targets in every frame, and
 * samples their speeds on physics steps. Each lane holds its own running sum, while the step count
 * is shared, so both means cover the same stretch of time. Two further methods give both cars the
 * same push, for comparing how their masses respond.
 */
using Sparkpit.PvP;
using Sparkpit.Robots;

namespace Sparkpit.DevTools;

/// <summary>Races two robots at full throttle, each towards its own target, and measures their mean speeds.</summary>
public sealed class TestSpeed : Component
{
    private const float WarmUpSeconds = 1, Shove = 10;

    [Authored] public Lane lane1 = new();
    [Authored] public Lane lane2 = new();

    /// <summary>Gives a robot its chassis and lets it drive.</summary>
    [Authored] public Action<KTRobot, KTChassisSO> build = null!;

    private float _elapsed;
    private long frameCount;

    /// <summary>
    /// A mean over the sampled steps, not a peak. The divisor is held at 1 or more, so it reads 0
    /// before the first sample.
    /// </summary>
    public float MaxSpeed1 => lane1.TotalSpeed / Math.Max(1, frameCount);

    public float MaxSpeed2 => lane2.TotalSpeed / Math.Max(1, frameCount);

    public void TestMassFormulaVelocityChange() => lane1.Car.CarRb.Velocity = lane2.Car.CarRb.Velocity = Vector3.Forward * Shove;

    /// <summary>
    /// An impulse is divided by mass, so a heavier car gains less speed here, whereas setting the
    /// velocity directly gives both 10 whatever they weigh.
    /// </summary>
    public void TestMassFormulaAddForce()
    {
        lane1.Car.CarRb.AddForce(Vector3.Forward * Shove, ForceMode.Impulse);
        lane2.Car.CarRb.AddForce(Vector3.Forward * Shove, ForceMode.Impulse);
    }

    protected override void OnStart()
    {
        build(lane1.enemyRobot, lane1.chassisSO);
        build(lane2.enemyRobot, lane2.chassisSO);
    }

    protected override void OnUpdate()
    {
        lane1.Drive();
        lane2.Drive();
    }

    protected override void OnPhysicsStep()
    {
        _elapsed += Time.PhysicsDelta;
        // The first second is left out, so that pulling away from a standstill does not drag the
        // mean down.
        if (_elapsed >= WarmUpSeconds)
        {
            lane1.TotalSpeed += lane1.Car.CarRb.Velocity.Length();
            lane2.TotalSpeed += lane2.Car.CarRb.Velocity.Length();
            frameCount++;
        }
    }

    /// <summary>One of the two racers.</summary>
    public sealed class Lane
    {
        [Authored] public KTRobot enemyRobot = null!;
        [Authored] public KTChassisSO chassisSO = null!;
        [Authored] public Entity target = null!;

        internal float TotalSpeed { get; set; }

        /// <summary>
        /// Exists only once build has given the robot its chassis, so everything that goes through
        /// it relies on OnStart having run.
        /// </summary>
        internal CarPhysics Car => enemyRobot.ChassisInstance!.CarPhysics;

        internal void Drive()
        {
            var direction = target.Position - Car.CarRb.Position;
            (Car.AccelInput, Car.InputDir) = (1, direction);
            // The sine of the angle to the target: 0 when it is dead ahead, about 0.7 when it is
            // 45 degrees to the right, and negative to the left.
            Car.RotationInput = Vector3.Dot(Car.Entity.Right, direction.Normalized);
        }
    }
}
