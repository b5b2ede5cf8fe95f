namespace Sparkpit.Engine;

/// <summary>A vibration motor. Amplitudes and frequencies run from 0 to 1.</summary>
public interface IHapticsDevice
{
    bool IsSupported { get; }

    /// <summary>While off, nothing plays.</summary>
    bool Enabled { get; set; }

    void Initialize();

    /// <summary>Gives the motor up until it is initialised again.</summary>
    void Release();

    void PlayPreset(HapticPreset preset);

    void PlayPulse(float amplitude, float frequency);

    void PlayConstant(float amplitude, float frequency, float seconds);

    /// <summary>Changes the vibration that is playing.</summary>
    void Modulate(float level, float frequencyShift);

    void Stop();
}
