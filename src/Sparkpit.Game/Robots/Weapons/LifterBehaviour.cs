/*
 * Drives a hinged plate with a torque on every physics step and reverses that torque for a throw.
 * Trigger events feed two separate things: enter and exit count the colliders of each robot on the
 * plate, which sets its mass, while stay starts the throw routine. That routine waits briefly,
 * swings the plate, damages and launches the part that set it off, then swings back and cools
 * down.
 */
using Sparkpit.Arenas;

namespace Sparkpit.Robots;

/// <summary>
/// A plate that throws whatever stays on it for a moment. It hurts directly, and is heavy only while it carries.
/// </summary>
public class LifterBehaviour : PartBehaviour, ITriggerListener
{
    private const float _timeTorqueUp = 0.3f;
    private const float LoadedMass = 50, LoadedConnectedMassScale = 0.1f, EmptyMass = 2.5f;

    [Authored] public float torqueDownSpeed;
    [Authored] public float torqueUpSpeed;

    /// <summary>Metres per second upwards, like <see cref="_forceStrong"/>.</summary>
    [Authored] public float _forceWeak;
    [Authored] public float _forceStrong;
    [Authored] public float _percentForceStrong;
    [Authored] public float _holdUpDuration;

    /// <summary>These keep the plate out of walls, and meet neither robots nor the ground.</summary>
    [Authored] public Collider[] preventWallColliders = [];
    [Authored] public ParticleSystem? throwVFX;

    private readonly Dictionary<KTRobot, int> robotInsideLifterDict = [];
    private readonly Subscriptions _bus = new();
    private int lifterValue = 1;
    private float torqueValue;
    /// <summary>
    /// Holds while a pending throw is still wanted; an exit during the delay clears it.
    /// </summary>
    private bool _isForceUp;
    /// <summary>
    /// Marks the whole cycle from first touch to the end of the cooldown, so that repeated stay
    /// events start one routine at a time.
    /// </summary>
    private bool _isTorqueUp;

    private KTRobot? OwnRobot => ktPart.RobotChassis?.Robot;

    public override bool IsAbleToDealDamage(Contact collision, out QueryResult result)
    {
        result = QueryResult.Default;
        return false;
    }

    public void OnTriggerEnter(Collider other) => Count(other, +1);

    public void OnTriggerStay(Collider other)
    {
        if (!_isTorqueUp && other.Entity.Get<KTPart>() is { } part)
        {
            _isTorqueUp = true;
            StartRoutine(DelayTorqueUp(part));
        }
    }

    public void OnTriggerExit(Collider other)
    {
        // Only the collider on the entity that carries CarPhysics calls off the throw; a wheel or
        // weapon on another entity may slip out without effect.
        _isForceUp &= other.Entity.Get<CarPhysics>() is null;
        Count(other, -1);
    }

    protected override IEnumerator<Wait> Start()
    {
        InitIgnoreCollision();
        _bus.Add(RobotStatusEventCode.OnModelSpawned, InitIgnoreCollision);
        yield return Wait.For(base.Start());
        // Comes after the random hold; torqueValue begins at 0, which multiplies the drive to
        // nothing.
        torqueValue = torqueDownSpeed;
    }

    protected override void OnDestroy() => _bus.Clear();

    /// <summary>
    /// Scaling by mass makes the torque follow the load: at mass 50 it is 20 times that at 2.5.
    /// </summary>
    protected override void OnPhysicsStep() =>
        rb!.AddTorque(GetRigidbodyAxes() * (Time.PhysicsDelta * lifterValue * torqueValue * 100 * rb.Mass), ForceMode.Impulse);

    private void InitIgnoreCollision()
    {
        // Robots whose model has not spawned yet add no colliders here, which is why Start also
        // runs this on each OnModelSpawned.
        var robots = Scenes.FindAll<KTRobot>().Where(robot => robot != OwnRobot)
            .SelectMany(robot => robot.ChassisInstanceTransform?.GetAllInChildren<Collider>() ?? []);
        var ground = Scenes.Find<KTFightingStage>()?.Entity.GetAllInChildren<Collider>()
            .Where(collider => collider.Entity.Layer == GameLayers.Ground);
        foreach (var other in robots.Concat(ground ?? []).Where(collider => !collider.IsTrigger))
        {
            Array.ForEach(preventWallColliders, stopper => Simulation.IgnoreCollision(stopper, other));
        }
    }

    private void Count(Collider other, int change)
    {
        if (other.Body?.Entity.Get<KTPart>()?.RobotChassis?.Robot is { } robot)
        {
            // Counts colliders, not robots: if two of a robot's colliders enter and one leaves,
            // the count is 1 and the plate stays heavy. The floor at 0 keeps an unmatched exit
            // from cancelling a later enter.
            robotInsideLifterDict[robot] = Math.Max(0, robotInsideLifterDict.GetValueOrDefault(robot) + change);
            var isLoaded = false;
            foreach (var count in robotInsideLifterDict.Values)
            {
                isLoaded |= count > 0;
            }

            rb!.Mass = isLoaded ? LoadedMass : EmptyMass;
            rb.Entity.Get<Joint>()?.ConnectedMassScale = isLoaded ? LoadedConnectedMassScale : 1;
        }
    }

    private IEnumerator<Wait> DelayTorqueUp(KTPart part)
    {
        _isForceUp = true;
        yield return Wait.Seconds(_timeTorqueUp);
        // The part may have been destroyed during the delay. A cancelled throw skips the cooldown,
        // so the next stay event can start another.
        if (_isForceUp && part.Exists())
        {
            Flip();
            Throw(part);
            yield return Wait.Seconds(_holdUpDuration);
            Flip();
            yield return Wait.Seconds(attackCycleTime);
        }

        _isTorqueUp = false;
    }

    /// <summary>
    /// Called twice per throw, so that the direction ends as it began; a single call would leave
    /// the drive reversed for the next throw.
    /// </summary>
    private void Flip()
    {
        lifterValue = -lifterValue;
        torqueValue = lifterValue > 0 ? torqueUpSpeed : torqueDownSpeed;
    }

    private void Throw(KTPart part)
    {
        part.ReceiveDamage(ktPart, 0);
        throwVFX?.Play();
        SoundManager.Instance.PlaySFX(SFX.BladeHit);
        // At 30 the threshold is 3, so rolls up to 3 are strong; below 10 none is, as rolls start
        // at 1.
        var isStrong = _percentForceStrong / 10 >= Rng.Range(1, 11);
        // Checked after the damage, so a robot that this hit kills is not launched.
        if (part.RobotChassis?.Robot is { IsDead: false })
        {
            part.RobotBaseBody?.AddForceAt(
                Vector3.Up * (isStrong ? _forceStrong : _forceWeak), Entity.Position, ForceMode.VelocityChange);
        }
    }
}
