using Sparkpit.Robots;

namespace Sparkpit.Arenas;

/// <summary>A ground that scales a robot's top speed, and has its wheels throw something up.</summary>
public abstract class SurfaceGround<TEffect> : SpecialGround
    where TEffect : WheelEffect
{
    private const float EffectLingerSeconds = 1;

    private readonly Dictionary<KTRobot, bool> robotEnterStateDict = [];
    private readonly Subscriptions _bus = new();

    protected abstract float TopSpeedMultiplier { get; }

    protected abstract Template<TEffect> EffectPrefab { get; }

    /// <summary>From a wheel's mount.</summary>
    protected virtual Vector3 EffectOffset => new(0, -0.2f, 0.2f);

    protected override void OnWake()
    {
        SetUp();
        _bus.Add(RobotStatusEventCode.OnModelSpawned, ForgetRobot);
    }

    protected override void OnDestroy() => _bus.Clear();

    protected override void Enter(KTChassis chassis)
    {
        if (TryMark(chassis, hasEntered: true))
        {
            chassis.CarPhysics.CarTopSpeedMultiplier *= TopSpeedMultiplier;
            OnEntered(chassis);
            AddEffects(chassis);
        }
    }

    protected sealed override void Exit(KTChassis chassis)
    {
        if (TryMark(chassis, hasEntered: false))
        {
            chassis.CarPhysics.CarTopSpeedMultiplier /= TopSpeedMultiplier;
            OnLeft(chassis);
            RemoveEffects(chassis);
        }
    }

    protected virtual void OnEntered(KTChassis chassis) { }

    protected virtual void OnLeft(KTChassis chassis) { }

    /// <summary>Takes an effect off the robot, to run out where it is.</summary>
    protected static void LeaveBehind(Entity effect, KTChassis chassis, float seconds)
    {
        effect.SetParent(chassis.Entity.Parent);
        effect.Destroy(seconds);
    }

    private static void RemoveEffects(KTChassis chassis)
    {
        foreach (var effect in chassis.rb.Entity.GetAllInChildren<TEffect>())
        {
            effect.Particles.Loops = false;
            LeaveBehind(effect.Entity, chassis, EffectLingerSeconds);
        }
    }

    private void AddEffects(KTChassis chassis)
    {
        for (var slot = KTPartSlot.Wheels_1; slot <= KTPartSlot.Wheels_3; slot++)
        {
            foreach (var mount in chassis.MountsOf(slot))
            {
                // Mounts spin with their wheels, so the effect rides on the body, beside the mount.
                var effect = EffectPrefab.Instantiate(chassis.rb.Entity);
                effect.Entity.LocalPosition = mount.LocalPosition + EffectOffset;
                effect.SetUpEffect(chassis.rb);
            }
        }
    }

    private bool TryMark(KTChassis chassis, bool hasEntered)
    {
        if (chassis.Robot is not { } robot || robotEnterStateDict.GetValueOrDefault(robot) == hasEntered)
        {
            return false;
        }

        robotEnterStateDict[robot] = hasEntered;
        return true;
    }

    /// <summary>A rebuilt robot has a new vehicle, which this ground has not slowed and must not speed up again.</summary>
    private void ForgetRobot(object[] arguments)
    {
        if (arguments is [KTRobot robot, ..])
        {
            robotEnterStateDict.Remove(robot);
        }
    }
}
