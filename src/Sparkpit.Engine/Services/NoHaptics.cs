/*
 * Accepts every haptics call and does nothing, so callers need no null or support check before
 * playing.
 */
namespace Sparkpit.Engine;

/// <summary>The haptics device of a machine that has none.</summary>
public sealed class NoHaptics : IHapticsDevice
{
    public bool IsSupported => false;

    /// <summary>
    /// Starts false and reads back what was set, though no method here consults it.
    /// </summary>
    public bool Enabled { get; set; }

    public void Initialize() { }

    public void Release() { }

    public void PlayPreset(HapticPreset preset) { }

    public void PlayPulse(float amplitude, float frequency) { }

    public void PlayConstant(float amplitude, float frequency, float seconds) { }

    public void Modulate(float level, float frequencyShift) { }

    public void Stop() { }
}
