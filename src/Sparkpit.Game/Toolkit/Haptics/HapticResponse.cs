/*
 * Subscribes to a notifier while enabled and turns its notices into calls on HapticManager. A
 * begin notice either asks for one pulse, dropped if the last was too recent, or starts a routine
 * that repeats the pulse until a stop notice ends it. The update mode picks which kind of pulse
 * both paths play. The manager is fetched in OnStart, and until then the calls to it are skipped.
 */
namespace Sparkpit.Toolkit;

/// <summary>
/// Turns another component's begin and stop notices into single pulses, or into a vibration that lasts between them.
/// </summary>
public sealed class HapticResponse : Component
{
    [Authored] public bool m_IsContinuousHaptic = true;
    [Authored] public bool m_IsUpdateIntensityAndSharpness;

    /// <summary>Over the seconds since the vibration began.</summary>
    [Authored] public Curve? m_IntensityCurve;
    [Authored] public Curve? m_SharpnessCurve;

    /// <summary>The least time between two pulses, in seconds.</summary>
    [Authored] public float m_HapticFrequency = 0.25f;
    [Authored] public float m_HapticIntensity = 0.5f;
    [Authored] public float m_HapticSharpness = 0.5f;
    [Authored] public HapticTypes m_HapticTypes = HapticTypes.MediumImpact;
    [Authored] public HapticUpdateMode m_HapticUpdateMode;
    /// <summary>
    /// Has to implement IHapticNotifier; with another component, or null, nothing is subscribed and
    /// no notice arrives.
    /// </summary>
    [Authored] public Component? m_HapticNotifierMono;

    /// <summary>
    /// The lowest float makes the first pulse pass the interval test whatever the clock reads.
    /// </summary>
    private float m_HapticDiscreteTimestamp = float.MinValue;
    private Routine? m_HapticContinuousCoroutine;
    private HapticManager? m_HapticService;

    public enum HapticUpdateMode
    {
        Continuous,
        Discrete,
        Transient,
    }

    protected override void OnEnable()
    {
        if (m_HapticNotifierMono is IHapticNotifier notifier)
        {
            notifier.onBeginHaptic += OnBeginHaptic;
            notifier.onStopHaptic += OnStopHaptic;
        }
    }

    protected override void OnStart() => m_HapticService = HapticManager.Instance;

    protected override void OnDisable()
    {
        if (m_HapticNotifierMono is IHapticNotifier notifier)
        {
            notifier.onBeginHaptic -= OnBeginHaptic;
            notifier.onStopHaptic -= OnStopHaptic;
        }
    }

    private void OnBeginHaptic()
    {
        if (m_IsContinuousHaptic)
        {
            // A second begin without a stop would otherwise leave the first routine running with
            // nothing left to stop it by.
            OnStopHaptic();
            m_HapticContinuousCoroutine = StartRoutine(PlayContinuousHaptic_CR());
        }
        else
        {
            PlayDiscreteHapticWithFrequency();
        }
    }

    private void OnStopHaptic()
    {
        // Does nothing in single-pulse mode or when no routine is held, so OnBeginHaptic can call
        // it without checking.
        if (m_IsContinuousHaptic && m_HapticContinuousCoroutine is { } routine)
        {
            routine.Stop();
            m_HapticContinuousCoroutine = null;
            m_HapticService?.StopContinuousHaptic();
        }
    }

    private void PlayDiscreteHapticWithFrequency()
    {
        // With 0.25, begins at 1.0, 1.1 and 1.3 seconds pulse at 1.0 and 1.3; the one at 1.1 is
        // dropped, not put off.
        if (Time.Now - m_HapticDiscreteTimestamp >= m_HapticFrequency)
        {
            m_HapticDiscreteTimestamp = Time.Now;
            Pulse();
        }
    }

    private IEnumerator<Wait> PlayContinuousHaptic_CR()
    {
        var (start, lastPulse) = (Time.Now, float.MinValue);
        while (true)
        {
            if (Time.Now - lastPulse > m_HapticFrequency)
            {
                lastPulse = Time.Now;
                Pulse();
            }

            // Runs each frame, between pulses too, so the curves shape a vibration that is already
            // playing. A missing curve counts as 0.
            if (m_IsUpdateIntensityAndSharpness && m_HapticUpdateMode != HapticUpdateMode.Discrete)
            {
                var age = Time.Now - start;
                m_HapticService?.UpdateContinuousHaptic(m_IntensityCurve?.Evaluate(age) ?? 0,
                    m_SharpnessCurve?.Evaluate(age) ?? 0);
            }

            yield return Wait.NextFrame;
        }
    }

    private void Pulse()
    {
        switch (m_HapticUpdateMode)
        {
            case HapticUpdateMode.Continuous:
                m_HapticService?.PlayContinuousHaptic(m_HapticIntensity, m_HapticSharpness, m_HapticFrequency, m_HapticTypes);
                break;
            case HapticUpdateMode.Discrete:
                m_HapticService?.PlayFlashHaptic(m_HapticTypes);
                break;
            case HapticUpdateMode.Transient:
                m_HapticService?.PlayTransientHaptic(m_HapticIntensity, m_HapticSharpness);
                break;
        }
    }
}
