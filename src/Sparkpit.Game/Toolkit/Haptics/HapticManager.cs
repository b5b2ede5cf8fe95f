/*
 * Forwards haptic requests from the game to one backend object, created when the singleton wakes.
 * The manager does not check the preference for each request: it passes the preference to the
 * backend at the start and on each change, and the device's Enabled flag carries it from there.
 * HapticServiceImpl is the contract for backends, and TremoraVers4Impl fulfils it with the
 * platform's device, turning calls into no-ops where haptics are unsupported.
 */
namespace Sparkpit.Toolkit;

/// <summary>All haptic feedback goes through here, to a backend that follows the player's preference.</summary>
public sealed class HapticManager : Singleton<HapticManager>
{
    [Authored] public PPrefBoolVariable m_IsEnableHaptic = null!;

    private bool m_IsInitialzed;
    /// <summary>
    /// Set in Initialize, so the public methods may be called only after OnWake has run.
    /// </summary>
    private HapticServiceImpl m_HapticServiceImpl = null!;

    public bool IsHapticsSupported() => m_HapticServiceImpl.IsHapticsSupported();

    /// <summary>
    /// The manager passes itself as host, for a backend that needs a component to work with. The
    /// present one ignores it.
    /// </summary>
    public void PlayTransientHaptic(float intensity, float sharpness) =>
        m_HapticServiceImpl.PlayTransientHaptic(intensity, sharpness, this);

    public void PlayFlashHaptic(HapticTypes hapticType) => m_HapticServiceImpl.PlayFlashHaptic(hapticType);

    public void PlayContinuousHaptic(float intensity, float sharpness, float duration, HapticTypes hapticType) =>
        m_HapticServiceImpl.PlayContinuousHaptic(intensity, sharpness, duration, hapticType, this);

    public void UpdateContinuousHaptic(float intensity, float sharpness) =>
        m_HapticServiceImpl.UpdateContinuousHaptic(intensity, sharpness);

    public void StopContinuousHaptic() => m_HapticServiceImpl.StopContinuousHaptic();

    public void StopAllHaptics() => m_HapticServiceImpl.StopAllHaptics();

    protected override void OnWake()
    {
        base.OnWake();
        // An instance destroyed during base.OnWake creates no backend and does not subscribe.
        if (!IsDestroyed)
        {
            Initialize();
            m_IsEnableHaptic.onValueChanged += OnValueChanged;
        }
    }

    protected override void OnDestroy() => m_IsEnableHaptic.onValueChanged -= OnValueChanged;

    private void Initialize()
    {
        if (!m_IsInitialzed)
        {
            m_HapticServiceImpl = new TremoraVers4Impl();
            m_HapticServiceImpl.Initialize();
            // Set only after the backend's Initialize has returned, so an exception there leaves
            // the manager marked as not initialized.
            m_IsInitialzed = true;
            // Comes after the backend is initialized, because it writes to the device.
            SetActiveService(m_IsEnableHaptic.value);
        }
    }

    /// <summary>
    /// Reads the variable again instead of the change, so the backend gets the value as it is now.
    /// </summary>
    private void OnValueChanged(ValueDataChanged<bool> _) => SetActiveService(m_IsEnableHaptic.value);

    private void SetActiveService(bool active) => m_HapticServiceImpl.SetHapticsActive(active);

    /// <summary>A way of making the device vibrate.</summary>
    public abstract class HapticServiceImpl
    {
        public abstract bool IsHapticsSupported();

        public abstract void PlayTransientHaptic(float intensity, float sharpness, Component host);

        public abstract void PlayFlashHaptic(HapticTypes hapticType);

        /// <summary>
        /// Intensity and sharpness can be changed through UpdateContinuousHaptic while the effect
        /// lasts.
        /// </summary>
        public abstract void PlayContinuousHaptic(
            float intensity, float sharpness, float duration, HapticTypes hapticType, Component host);

        public abstract void UpdateContinuousHaptic(float intensity, float sharpness);

        public abstract void StopContinuousHaptic();

        public abstract void StopAllHaptics();

        public abstract void SetHapticsActive(bool active);

        public abstract void Initialize();
    }

    /// <summary>The backend over the platform's haptics device. It drops every request when that is unsupported.</summary>
    public sealed class TremoraVers4Impl : HapticServiceImpl
    {
        /// <summary>
        /// Checked again at each use. Null makes every call through ?. do nothing, and its
        /// arguments are then not evaluated either.
        /// </summary>
        private IHapticsDevice? Device => IsHapticsSupported() ? App.Haptics : null;

        public override bool IsHapticsSupported() => App.Haptics.IsSupported;

        public override void PlayTransientHaptic(float intensity, float sharpness, Component host) =>
            Device?.PlayPulse(intensity, sharpness);

        /// <summary>
        /// Translates by name, so the two enums need not share numbers. A type without a case here
        /// becomes HapticPreset.None.
        /// </summary>
        public override void PlayFlashHaptic(HapticTypes hapticType) => Device?.PlayPreset(hapticType switch
        {
            HapticTypes.Selection => HapticPreset.Selection,
            HapticTypes.Success => HapticPreset.Success,
            HapticTypes.Warning => HapticPreset.Warning,
            HapticTypes.Failure => HapticPreset.Failure,
            HapticTypes.LightImpact => HapticPreset.LightImpact,
            HapticTypes.MediumImpact => HapticPreset.MediumImpact,
            HapticTypes.HeavyImpact => HapticPreset.HeavyImpact,
            HapticTypes.RigidImpact => HapticPreset.RigidImpact,
            HapticTypes.SoftImpact => HapticPreset.SoftImpact,
            _ => HapticPreset.None,
        });

        /// <summary>
        /// The device takes only strength, sharpness and duration, so hapticType has no effect on
        /// this backend.
        /// </summary>
        public override void PlayContinuousHaptic(
            float intensity, float sharpness, float duration, HapticTypes hapticType, Component host) =>
            Device?.PlayConstant(intensity, sharpness, duration);

        public override void UpdateContinuousHaptic(float intensity, float sharpness) => Device?.Modulate(intensity, sharpness);

        /// <summary>
        /// Sends the same Stop as StopAllHaptics, so this backend makes no difference between the
        /// two.
        /// </summary>
        public override void StopContinuousHaptic() => Device?.Stop();

        public override void StopAllHaptics() => Device?.Stop();

        /// <summary>
        /// On an unsupported device the assignment is skipped and nothing is remembered.
        /// </summary>
        public override void SetHapticsActive(bool active) => Device?.Enabled = active;

        /// <summary>
        /// Goes to App.Haptics directly and not through Device, so it runs even while IsSupported
        /// is false.
        /// </summary>
        public override void Initialize() => App.Haptics.Initialize();
    }
}
