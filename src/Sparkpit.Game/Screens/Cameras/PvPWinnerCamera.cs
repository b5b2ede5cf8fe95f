using Sparkpit.PvP;
using Sparkpit.Robots;

namespace Sparkpit.Screens;

/// <summary>Closes in on the winner once a level has ended, and moves on to a survivor should the winner die after all.</summary>
public class PvPWinnerCamera : BusListener
{
    /// <summary>Below this height the camera stops following a winner that has fallen off the stage.</summary>
    private const float Y_THRESHOLD = -10;
    private const float TargetDelay = 1;

    [Authored] public float smoothTime = 1;

    /// <summary>To the winner's right, straight up, and ahead of it.</summary>
    [Authored] public Vector3 offset;

    [Authored] public Vector3 lookOffset;
    [Authored] public VirtualCamera winnerVCam = null!;
    [Authored] public KTLevelController levelController = null!;

    private Entity? target;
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
            var wanted = target.Position + (target.Right * offset.X) + (Vector3.Up * offset.Y) + (target.Forward * offset.Z);
            view.Position = Vector3.SmoothDamp(view.Position, wanted, ref smoothPos, smoothTime, Time.Delta);
            view.LookAt(target.Position + lookOffset);
            winnerVCam.Enabled = true;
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
        setTargetCoroutine =
            StartRoutine(CommonCoroutine.Delay(TargetDelay, false, () => target = (next as KTRobot)?.ChassisInstanceTransform));
    }

    private void HandleWinnerHealthChanged(Competitor.HealthChangedEventData _)
    {
        if (winner is { IsDead: true } && levelController.Competitors.FirstOrDefault(other => !other.IsDead) is { } survivor)
        {
            SetTarget(survivor);
        }
    }
}
