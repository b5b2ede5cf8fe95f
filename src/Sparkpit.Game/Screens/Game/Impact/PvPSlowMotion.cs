/*
 * Each camera shake event replaces the slow motion in progress with a new routine. The routine
 * waits, checks that a robot was launched unless the event insists, waits again, and then writes
 * the curve to the global time scale frame by frame. Its end, a newer event and destruction all go
 * through the same stop, which puts back the scale read at wake.
 */
using Sparkpit.PvP;
using Sparkpit.Robots;

namespace Sparkpit.Screens;

/// <summary>Bends time along a curve when a hit that shook the camera sends a robot flying.</summary>
public class PvPSlowMotion : BusListener
{
    private const float WaitSeconds = 0.1f;
    private const float LaunchSpeed = 5;
    private const float LaunchSteepness = 0.35f;

    /// <summary>The time scale over seconds of game time. It must stay above 0, or it would never reach its end.</summary>
    [Authored] public AnimationCurveVariable m_TimeScaleCurveVariable = null!;

    private float m_OriginTimeScale;
    private Routine? _slowMotion;

    protected override void OnWake()
    {
        m_OriginTimeScale = Time.Scale;
        Listen(KTPvPEventCode.OnShakeCamera, StartSloMo);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopSloMo();
    }

    private static bool IsAbleToSloMo(KTChassis receiver, KTChassis attacker) => IsLaunched(receiver) || IsLaunched(attacker);

    /// <summary>
    /// Fast and steep enough: a velocity of (4, 3, 0) has length 5 and a normalized Y of 0.6, and
    /// passes; (5, 1, 0) is fast enough, but its 0.2 is too flat.
    /// </summary>
    private static bool IsLaunched(KTChassis chassis) =>
        chassis.Exists() && chassis.rb.Velocity.Length() >= LaunchSpeed && chassis.rb.Velocity.Normalized.Y > LaunchSteepness;

    private void StartSloMo(object[] parameters)
    {
        if (parameters is [KTChassis receiver, KTChassis attacker, float, bool always, ..])
        {
            StopSloMo();
            _slowMotion = StartRoutine(StartSloMo_CR(receiver, attacker, always));
        }
    }

    private IEnumerator<Wait> StartSloMo_CR(KTChassis receiver, KTChassis attacker, bool always)
    {
        yield return Wait.Seconds(WaitSeconds);
        if (!always && !IsAbleToSloMo(receiver, attacker))
        {
            // Forgotten without a stop, since this routine has not touched the time scale yet.
            _slowMotion = null;
            yield break;
        }

        yield return Wait.Seconds(WaitSeconds);
        var curve = m_TimeScaleCurveVariable.value;
        for (var time = 0f; time < curve.EndTime; time += Time.Delta)
        {
            Time.Scale = curve.Evaluate(time);
            yield return Wait.NextFrame;
        }

        StopSloMo();
    }

    private void StopSloMo()
    {
        if (_slowMotion is not null)
        {
            _slowMotion.Stop();
            (_slowMotion, Time.Scale) = (null, m_OriginTimeScale);
        }
    }
}
