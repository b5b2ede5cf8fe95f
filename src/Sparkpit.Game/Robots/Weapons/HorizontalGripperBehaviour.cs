/*
 * Adds a following state to the gripper, in which the jaw refuses hits, freezes its pose and puts
 * off opening. The pair sets the jaws going through isRunnable and links their events: a seizure
 * by one puts the others into that state, and its release ends it. The start of a closing stroke
 * is shared too, so the jaws time out together.
 */
namespace Sparkpit.Robots;

/// <summary>
/// One jaw of a <see cref="HorizontalGripperPair"/>. While another jaw holds a robot, it keeps still and harmless.
/// </summary>
public class HorizontalGripperBehaviour : GripperBehaviour
{
    private bool isFollowAnother;

    /// <summary>Raised with the time at which this jaw starts to close.</summary>
    public event Action<float, HorizontalGripperBehaviour>? OnSetLastTime;

    public bool isRunnable { get; set; }

    public float LastTime { get; set; }

    public override bool IsAbleToDealDamage(Contact collision, out QueryResult result)
    {
        result = QueryResult.Default;
        return !isFollowAnother && base.IsAbleToDealDamage(collision, out result);
    }

    public void HandleWhenAnotherGripped()
    {
        liftTransform.Rotation = Entity.Rotation;
        EnableColliders(false);
        isFollowAnother = true;
    }

    public void HandleWhenAnotherRelease()
    {
        EnableColliders(true);
        isFollowAnother = false;
    }

    /// <summary>
    /// Skips the base class's random hold, because the pair waits once for all its jaws.
    /// </summary>
    protected override IEnumerator<Wait> Start()
    {
        LightenArm();
        Enabled = false;
        yield return Wait.Until(() => isRunnable);
        Enabled = true;
        yield return Wait.For(StartBehaviour_CR());
    }

    protected override void OnPhysicsStep()
    {
        if (isFollowAnother)
        {
            HoldStill();
        }
        else
        {
            base.OnPhysicsStep();
        }
    }

    protected override IEnumerator<Wait> Close()
    {
        LastTime = Time.Now;
        OnSetLastTime?.Invoke(LastTime, this);
        // With gripDuration 1, a jaw that closes at 10.0 and whose partner closes at 10.5 has its
        // LastTime moved to 10.5, so both give up at 12.5.
        yield return Wait.Until(() => isGripAnyone || isFollowAnother || Time.Now - LastTime >= gripDuration + 1);
    }

    protected override bool MayOpen() => !isFollowAnother;

    protected override void GripTarget(KTChassis target)
    {
        base.GripTarget(target);
        // Must come after the base call, which tilts the pose up by 30 degrees: a jaw holds at the
        // angle where it gripped.
        liftTransform.Rotation = Entity.Rotation;
    }
}
