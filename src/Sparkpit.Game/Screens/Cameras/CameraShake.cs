using Sparkpit.PvP;
using Sparkpit.Robots;

namespace Sparkpit.Screens;

/// <summary>Shakes the view and raises a cheer for a hard hit that the player is part of, and for the last blow.</summary>
public class CameraShake : BusListener
{
    private const float CooldownSeconds = 5;
    private const float MatchEndSpeed = 5;

    [Authored] public VirtualCamera vCam = null!;

    /// <summary>The struck body's speed, in metres per second.</summary>
    [Authored] public float minForceToShakeCamera = 30;

    [Authored] public float shakeCameraTime;

    private Routine? _shaking;

    /// <summary>For the result screens: shakes if a robot has been destroyed, however recent the last shake.</summary>
    public void ShakeForMatchEnd()
    {
        var fighters = Scenes.FindAll<KTRobot>().Where(robot => !robot.IsPreview).ToList();
        if (fighters is [{ ChassisInstance: { } first }, { ChassisInstance: { } second }, ..])
        {
            ShakeCameraIgnoreCondition([first, second, MatchEndSpeed, true]);
        }
    }

    /// <summary>Takes the arguments of <see cref="KTPvPEventCode.OnShakeCamera"/>. One of the two robots must be dead.</summary>
    public void ShakeCameraIgnoreCondition(object[] parameters)
    {
        if (parameters is [KTChassis first, KTChassis second, ..]
            && (first.Robot is { IsDead: true } || second.Robot is { IsDead: true }))
        {
            _shaking?.Stop();
            ShakeCamera(parameters);
        }
    }

    protected override void OnWake() => Listen(RobotStatusEventCode.OnRobotReceiveForce, HandleHit);

    private void HandleHit(object[] parameters)
    {
        if (parameters is [KTChassis struck, KTChassis attacker, float speed, ..] && speed >= minForceToShakeCamera
            && (struck.Robot is { IsLocal: true } || attacker.Robot is { IsLocal: true }))
        {
            ShakeCamera([struck, attacker, speed, false]);
        }
    }

    private void ShakeCamera(object[] parameters)
    {
        if (_shaking is not { IsRunning: true })
        {
            _shaking = StartRoutine(Shake());
            SoundManager.Instance.PlaySFX(SFX.CrowdCheer);
            GameEventHandler.Invoke(KTPvPEventCode.OnShakeCamera, parameters);
        }
    }

    private IEnumerator<Wait> Shake()
    {
        vCam.Noise.FrequencyGain = 1;
        yield return Wait.Seconds(shakeCameraTime);
        vCam.Noise.FrequencyGain = 0;
        yield return Wait.Seconds(CooldownSeconds);
    }
}
