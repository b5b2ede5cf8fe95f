using Sparkpit.Arenas;

namespace Sparkpit.Robots;

/// <summary>
/// The base of every weapon and of the moving hazards. A weapon starts switched off for a random while, so that the weapons
/// of a fight fall out of step, and has a gate that its impact colliders ask before each hit.
/// </summary>
public class PartBehaviour : Component
{
    private static readonly RangeFloatValue DelayRandomRange = new(0, 3);

    /// <summary>Seconds of one cycle or cooldown; each weapon has its own use for it.</summary>
    [Authored] public float attackCycleTime = 1;

    /// <summary>The attacker that this weapon's hits name.</summary>
    [Authored] public KTPart ktPart = null!;

    /// <summary>The body that the weapon drives, if it drives one.</summary>
    [Authored] public Body? rb;

    /// <summary>The body's own axes whose sum is the direction of the drive.</summary>
    [Authored] public List<KTAxis> forceAxis = [];

    public float AttackCycleTime => attackCycleTime;

    public bool IsObstacle => ktPart is KTObstaclePart;

    /// <summary>Whether it sends out shots, flames or beams.</summary>
    protected virtual bool Fires => false;

    /// <summary>A robot on show swings and spins its weapons, but fires none.</summary>
    protected bool IsUnloaded => Fires && ktPart.RobotChassis?.Robot is { IsPreview: true };

    /// <summary>The plain sum of the named world directions: it is not normalised.</summary>
    public static Vector3 GetAxis(List<KTAxis> axes, Entity transform)
    {
        var sum = Vector3.Zero;
        foreach (var axis in axes)
        {
            sum += axis switch
            {
                KTAxis.Right => Vector3.Right,
                KTAxis.Up => Vector3.Up,
                KTAxis.Forward => Vector3.Forward,
                KTAxis.Left => Vector3.Left,
                KTAxis.Down => Vector3.Down,
                KTAxis.Backward => Vector3.Back,
                _ => Vector3.Zero,
            };
        }

        return transform.TransformDirection(sum);
    }

    public virtual Vector3 GetRigidbodyAxes() => GetAxis(forceAxis, rb?.Entity ?? Entity);

    public virtual float GetRandomDelayTime() => DelayRandomRange.RandomRange();

    public virtual bool IsAbleToDealDamage(Contact collision, out QueryResult result)
    {
        result = QueryResult.Default;
        return true;
    }

    protected sealed override void OnStart()
    {
        if (!IsUnloaded)
        {
            StartRoutine(Start());
        }
    }

    /// <summary>
    /// The random hold. A weapon with a cycle overrides this, and yields <c>Wait.For(base.Start())</c> before it.
    /// </summary>
    protected virtual IEnumerator<Wait> Start()
    {
        Enabled = false;
        yield return Wait.Seconds(GetRandomDelayTime());
        Enabled = true;
    }

    /// <summary>Passes once per cycle, and then only a contact that closes fast enough along the weapon's forward axis.</summary>
    protected bool IsHardBlow(Contact collision, ref float lastTime, float leastSpeed)
    {
        if (Time.Now - lastTime < attackCycleTime)
        {
            return false;
        }

        lastTime = Time.Now;
        return -Vector3.Dot(collision.RelativeVelocity, Entity.Forward) >= leastSpeed;
    }
}
