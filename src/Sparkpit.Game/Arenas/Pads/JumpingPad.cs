/*
 * Throws a robot when its main body enters the trigger. OnTriggerEnter finds the robot and
 * PushTarget does the rest: it checks two time limits, records the launch, sets the new motion,
 * plays the spring and marks the robot as having reached this navigation point. The mark lasts
 * until the base class sees the robot leave the trigger.
 */
using Sparkpit.Robots;

namespace Sparkpit.Arenas;

/// <summary>Launches a robot that drives onto it.</summary>
public class JumpingPad : UtilityProps
{
    private const float SpringAnimDuration = 0.25f;
    private const float SpringHoldDuration = 0.125f;
    /// <summary>
    /// Matches the whole bounce: 0.25 out, 0.125 held and 0.25 back make 0.625 seconds.
    /// </summary>
    private const float BrakeLockDuration = 0.625f;
    private const float BlendShapeScale = MeshRenderer.FullBlendWeight;

    /// <summary>The least time between two launches, of any robots.</summary>
    [Authored] public float cooldownTime = 0.5f;

    /// <summary>A change of velocity, in the pad's own space.</summary>
    [Authored] public Vector3 forceVector = new(0, 1, 1);

    /// <summary>Its mesh's blend shape is the sprung pose.</summary>
    [Authored] public MeshRenderer padRenderer = null!;

    private readonly Dictionary<Body, float> lastTimePushRobotDict = [];
    private float lastTimePushAnyRobot;
    private Routine? springAnimCoroutine;

    /// <summary>0 at rest, 1 when fully sprung.</summary>
    public float Spring
    {
        get => padRenderer.BlendWeight / BlendShapeScale;
        set => padRenderer.BlendWeight = value * BlendShapeScale;
    }

    public Vector3 GetForceDirection() => Entity.TransformDirection(forceVector.Normalized);

    public Vector3 GetForceVector() => GetForceDirection() * forceVector.Length();

    /// <summary>
    /// Two limits apply: one for the pad and one for each body. At the default cooldown of 0.5 the
    /// pad's limit is the longer; the body's third of a second matters once cooldownTime is set
    /// below it. A body not yet launched counts as launched at time 0.
    /// </summary>
    public bool IsAbleToPush(Body body) =>
        Time.Now - lastTimePushAnyRobot >= cooldownTime
            && Time.Now - lastTimePushRobotDict.GetValueOrDefault(body) > TweentyFrame;

    public void PushTarget(KTRobot robot)
    {
        // Needs a robot with a chassis instance, which RobotOf ensures for those coming from the
        // trigger.
        var chassis = robot.ChassisInstance!;
        if (!IsAbleToPush(chassis.rb))
        {
            return;
        }

        lastTimePushRobotDict[chassis.rb] = lastTimePushAnyRobot = Time.Now;
        chassis.CarPhysics.LockBrakeTime = BrakeLockDuration;
        chassis.rb.AddForce(GetForceVector(), ForceMode.VelocityChange);
        // Clears the spin the robot arrived with, so it does not tumble on through the launch.
        chassis.rb.AngularVelocity = Vector3.Zero;
        PlaySpringAnim();
        AnnounceUse(robot);
    }

    public void PlaySpringAnim()
    {
        // Two bounces at once would both write Spring in the same frames, so the earlier one is
        // stopped first.
        springAnimCoroutine?.Stop();
        springAnimCoroutine = StartRoutine(Bounce());
    }

    public override void OnTriggerEnter(Collider other)
    {
        if (RobotOf(other) is { } robot)
        {
            PushTarget(robot);
        }
    }

    private IEnumerator<Wait> Bounce()
    {
        yield return Wait.For(CommonCoroutine.LerpFactor(SpringAnimDuration, factor => Spring = factor));
        yield return Wait.Seconds(SpringHoldDuration);
        yield return Wait.For(CommonCoroutine.LerpFactor(SpringAnimDuration, factor => Spring = 1 - factor));
    }
}
