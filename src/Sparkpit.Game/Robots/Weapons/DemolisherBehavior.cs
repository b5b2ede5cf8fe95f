namespace Sparkpit.Robots;

/// <summary>A crane that flings a ball out on its chain and reels it back in. The ball hurts only while it is out.</summary>
public class DemolisherBehavior : PartBehaviour
{
    private const float ArmRestHeight = 0.3f, ArmThrowHeight = 0.7f, SnapSeconds = 0.1f;

    [Authored] public float _timeWaitingNextBehavior = 1;
    [Authored] public float _timeWaitingAxisUp = 2;
    [Authored] public float _timeWaitingAxisDown = 2;
    [Authored] public float _timeUpAxisSecond = 1;
    [Authored] public Entity _pointPushRope = null!;
    [Authored] public Entity _pointPullRope = null!;
    [Authored] public Body _ballRig = null!;
    [Authored] public Entity _inAxis = null!;
    [Authored] public RopeJoint _ropeController = null!;
    [Authored] public float pushLengthChain = 1;
    [Authored] public float pullLenghtChain = 0.01f;

    /// <summary>Drawn from the jib's tip to the ball.</summary>
    [Authored] public LineRenderer chain = null!;

    /// <summary>
    /// Metres to one side of straight ahead at which the ball is thrown when a ram is fitted in front, so that it never
    /// lies where the ram shoots out.
    /// </summary>
    [Authored] public float besideRam = 1.9f;

    /// <summary>Where the ball is thrown as rigged, before it was fitted to a robot.</summary>
    private Vector3? riggedThrow;

    /// <summary>
    /// Fits the crane to the robot that it is on, given the robot's body and its other weapons <paramref name="others"/>:
    /// beside a ram, the ball is thrown out over the crane's own flank, or the left one from the middle.
    /// </summary>
    public void FitTo(Entity body, IReadOnlyList<Entity> others)
    {
        var rigged = riggedThrow ??= _pointPushRope.LocalPosition;
        var side = body.InverseTransformPoint(Entity.Position).X > SwingSpinnerBehaviour.Middle ? 1 : -1;
        var ram = others.Any(other => other.GetInChildren<PuncherBehaviour>() is not null);
        _pointPushRope.LocalPosition = ram ? rigged with { X = rigged.X + (side * besideRam) } : rigged;
    }

    protected override IEnumerator<Wait> Start()
    {
        StartRoutine(FollowWithChain());
        yield return _inAxis.TweenLocalY(ArmRestHeight, 1).Ended;
        while (true)
        {
            yield return Wait.Seconds(_timeWaitingNextBehavior);
            ResetBall();
            _inAxis.TweenLocalY(ArmThrowHeight, _timeUpAxisSecond).OnComplete(PushBall);
            yield return Wait.Seconds(_timeWaitingAxisUp);
            StartRoutine(LerPullBall());
            yield return Wait.Seconds(_timeWaitingAxisDown);
        }
    }

    // The throws go on while a stun has this component switched off, so the chain cannot rely on a frame hook.
    private IEnumerator<Wait> FollowWithChain()
    {
        while (true)
        {
            var tip = chain.Entity;
            _ropeController.ConnectedAnchor =
                _ropeController.ConnectedBody?.Entity.InverseTransformPoint(tip.Position) ?? default;
            chain.Points[^1] = tip.InverseTransformPoint(_ballRig.Entity.Position);
            yield return Wait.NextFrame;
        }
    }

    private void PushBall()
    {
        if (_ballRig.Exists())
        {
            _ropeController.LengthMultiplier = pushLengthChain;
            SetHarmful(ktPart.RobotChassis?.Robot is not { IsPreview: true });
            _ballRig.TweenJump(_pointPushRope.Position, 1, SnapSeconds);
        }
    }

    /// <summary>
    /// Brings the ball home to its hold point on the jib. The jib may be rising meanwhile, so the ball follows the point
    /// all the way: aimed at where it was, the ball would lag behind the tip, and its chain would fling it skywards.
    /// </summary>
    private void ResetBall()
    {
        SetHarmful(false);
        var (ball, from) = (_ballRig.Entity, Vector3.Zero);
        Tween.Value(0, 1, SnapSeconds, along => ball.Position = Vector3.Lerp(from, _pointPullRope.Position, along))
            .OnStart(() => from = ball.Position)
            .For(ball)
            .OnComplete(() => (_ballRig.Velocity, _ballRig.AngularVelocity) = (Vector3.Zero, Vector3.Zero));
    }

    private void SetHarmful(bool harmful) => _ballRig.Entity.Get<Collider>()?.Enabled = harmful;

    private IEnumerator<Wait> LerPullBall()
    {
        while ((_ropeController.LengthMultiplier -= Time.Delta) > pullLenghtChain)
        {
            yield return Wait.NextFrame;
        }

        _ropeController.LengthMultiplier = pullLenghtChain;
        ResetBall();
    }
}
