/*
 * Runs an endless punch cycle on a slider joint. Start throws the fist out with its hit collider
 * live, draws it back with the collider off, then rests for attackCycleTime. A hit comes in
 * through the collider's callback, which shuts the collider until the next forward stroke.
 * OnLateUpdate only draws, stretching the pipe to wherever the fist really is.
 */
namespace Sparkpit.Robots;

/// <summary>A fist on a slide that shoots out, pushes at most once, and is drawn back in.</summary>
public class PuncherBehaviour : PartBehaviour
{
    /// <summary>The pipe is two units long at full scale.</summary>
    public const float PipeScalePerMetre = 0.5f;

    [Authored] public float pushForce = 30;
    [Authored] public float punchForwardDelayTime = 0.2f;
    [Authored] public float goBackwardDelayTime = 0.5f;

    /// <summary>These two are read as offsets from the fist's place of rest.</summary>
    [Authored] public Entity originPoint = null!;
    [Authored] public Entity destinationPoint = null!;
    [Authored] public Entity puncherPipe = null!;
    [Authored] public KTCollider ktCollider = null!;
    [Authored] public SliderJoint puncherJoint = null!;
    [Authored] public SerializedJointDrive forwardJointDrive = SerializedJointDrive.Default;
    [Authored] public SerializedJointDrive backwardJointDrive = SerializedJointDrive.Default;

    private Vector3 originLocalScale;
    private Vector3 originPuncherPos;

    protected override void OnWake()
    {
        ktCollider.ApplyCollisionForceCallback = HandleApplyCollisionForce;
        (originLocalScale, originPuncherPos) = (puncherPipe.LocalScale, puncherJoint.Entity.LocalPosition);
    }

    protected override IEnumerator<Wait> Start()
    {
        yield return Wait.For(base.Start());
        var stroke = Vector3.Distance(destinationPoint.LocalPosition, originPoint.LocalPosition);
        var whenEnabled = Wait.Until(() => Enabled);
        Action<float> drawIn = t => puncherJoint.Limit = Maths.Lerp(stroke, 0, t);
        while (true)
        {
            yield return whenEnabled;
            puncherJoint.Limit = stroke;
            Drive(destinationPoint, forwardJointDrive, hurts: true);
            yield return Wait.Seconds(punchForwardDelayTime);
            Drive(originPoint, backwardJointDrive, hurts: false);
            // The slide's limit closes from the full stroke to 0 while the backward drive pulls,
            // so the next stroke has to open it again.
            yield return Wait.For(CommonCoroutine.LerpFactor(goBackwardDelayTime, drawIn));
            yield return Wait.Seconds(attackCycleTime);
        }
    }

    protected override void OnLateUpdate()
    {
        var reach = Vector3.Distance(puncherJoint.Entity.LocalPosition - originPuncherPos, originPoint.LocalPosition);
        // A reach of 0.4 adds 0.2 to the scale, which makes the two-unit pipe 0.4 longer.
        puncherPipe.LocalScale = originLocalScale + (Vector3.Forward * (reach * PipeScalePerMetre));
    }

    /// <summary>
    /// The joint takes its target as the negated offset.
    /// </summary>
    private void Drive(Entity towards, SerializedJointDrive drive, bool hurts) =>
        (ktCollider.Enabled, puncherJoint.TargetPosition, puncherJoint.Drive) = (hurts, -towards.LocalPosition, drive);

    private void HandleApplyCollisionForce(CollisionData hit)
    {
        // Shut first, so that one stroke pushes once. VelocityChange ignores mass: a multiplier of
        // 1 adds 30 to the speed by default.
        ktCollider.Enabled = false;
        hit.chassisRb.AddForce(puncherJoint.Entity.Forward * (hit.forceMultiplier * pushForce), ForceMode.VelocityChange);
    }
}
