using Sparkpit.PvP;
using Sparkpit.Robots;

namespace Sparkpit.Screens;

/// <summary>
/// Closes in on the winner once a level has ended, and moves on to a survivor should the winner die after all. When the
/// player lost, it stands by the player's robot, as a rule a wreck, with the winner beyond it as it was when the round
/// ended, since a player looks first for their own robot, and holds that bearing while the others fight on. It takes the side of its subject from
/// which the other robots are furthest from the line of sight.
/// </summary>
public class PvPWinnerCamera : BusListener
{
    /// <summary>Below this height the camera stops following a winner that has fallen off the stage.</summary>
    private const float Y_THRESHOLD = -10;
    private const float TargetDelay = 1;

    /// <summary>Closer than this, in metres, the wreck and the winner give no bearing between them.</summary>
    private const float LeastBearing = 0.5f;

    [Authored] public float smoothTime = 1;

    /// <summary>To the winner's right, straight up, and ahead of it.</summary>
    [Authored] public Vector3 offset;

    [Authored] public Vector3 lookOffset;

    /// <summary>From the player's wreck, on a loss: to its side, straight up, and towards the winner.</summary>
    [Authored] public Vector3 lossOffset;

    /// <summary>From the player's wreck to the point looked at on a loss, in the axes of <see cref="lossOffset"/>.</summary>
    [Authored] public Vector3 lossLookOffset;

    [Authored] public VirtualCamera winnerVCam = null!;
    [Authored] public KTLevelController levelController = null!;

    private Entity? target;
    private Entity? wreck;

    /// <summary>From the wreck towards the winner, when the wreck was framed.</summary>
    private Quaternion bearing;

    /// <summary>1 for the side that the offsets name, -1 for the other.</summary>
    private float side = 1;

    private Vector3 smoothPos;
    private Competitor? winner;
    private Routine? setTargetCoroutine;

    protected override void OnWake() => Listen(KTLevelEventCode.OnLevelEnded, HandleRoundCompleted);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        winner?.OnHealthChanged -= HandleWinnerHealthChanged;
    }

    protected override void OnLateUpdate()
    {
        var view = winnerVCam.Entity;
        if (!target.Exists())
        {
            winnerVCam.Enabled = false;
        }
        else if (view.Position.Y >= Y_THRESHOLD)
        {
            var (wanted, lookedAt) = Framing(target, side);
            view.Position = Vector3.SmoothDamp(view.Position, wanted, ref smoothPos, smoothTime, Time.Delta);
            view.LookAt(lookedAt);
            winnerVCam.Enabled = true;
        }
    }

    /// <summary>The point that far to the right, straight up and ahead of a place that faces that way.</summary>
    private static Vector3 Along(Vector3 place, Quaternion facing, Vector3 offset) =>
        place + (facing * offset with { Y = 0 }) + (Vector3.Up * offset.Y);

    private static float GapToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var line = to - from;
        var along = Maths.Clamp01(Vector3.Dot(point - from, line) / Math.Max(line.LengthSquared(), float.Epsilon));
        return Vector3.Distance(point, from + (line * along));
    }

    /// <summary>Where to stand and what to look at: by the winner, in its own axes, or by the wreck, facing the winner.</summary>
    private (Vector3 Place, Vector3 LookedAt) Framing(Entity winner, float onSide)
    {
        var mirror = new Vector3(onSide, 1, 1);
        return wreck.Exists()
            ? (Along(wreck.Position, bearing, lossOffset * mirror), Along(wreck.Position, bearing, lossLookOffset * mirror))
            : (Along(winner.Position, winner.Rotation, offset * mirror), winner.Position + lookOffset);
    }

    /// <summary>The side from which the robots other than the one framed stand furthest from the line of sight.</summary>
    private float ClearerSide(Entity winner)
    {
        var framed = wreck ?? winner;
        List<Vector3> others = [.. levelController.Competitors.OfType<KTRobot>()
            .Select(robot => robot.ChassisInstanceTransform).OfType<Entity>().Where(body => body != framed)
            .Select(body => body.Position)];
        return others.Count == 0 ? 1 : Clearance(-1) > Clearance(1) ? -1 : 1;

        float Clearance(float onSide)
        {
            var eye = Framing(winner, onSide).Place;
            return others.Min(other => GapToSegment(other, eye, framed.Position));
        }
    }

    private void HandleRoundCompleted(object[] parameters)
    {
        if (parameters is [List<Competitor> { Count: > 0 } winners, ..])
        {
            SetTarget(winners.Find(competitor => competitor.IsLocal) ?? winners[0]);
        }
    }

    private void SetTarget(Competitor next)
    {
        winner?.OnHealthChanged -= HandleWinnerHealthChanged;
        winner = next;
        winner.OnHealthChanged += HandleWinnerHealthChanged;
        setTargetCoroutine?.Stop();
        setTargetCoroutine = StartRoutine(CommonCoroutine.Delay(TargetDelay, false, () => Frame(next)));
    }

    private void Frame(Competitor next)
    {
        target = (next as KTRobot)?.ChassisInstanceTransform;
        var player = levelController.Competitors.FirstOrDefault(competitor => competitor.IsLocal) as KTRobot;
        wreck = next.IsLocal ? null : player?.ChassisInstanceTransform;
        if (wreck.Exists() && target.Exists())
        {
            var towards = (target.Position - wreck.Position).Flat;
            bearing = towards.Length() > LeastBearing ? Quaternion.LookRotation(towards) : target.Rotation;
        }

        side = target.Exists() ? ClearerSide(target) : 1;
    }

    private void HandleWinnerHealthChanged(Competitor.HealthChangedEventData _)
    {
        if (winner is { IsDead: true } && levelController.Competitors.FirstOrDefault(other => !other.IsDead) is { } survivor)
        {
            SetTarget(survivor);
        }
    }
}
