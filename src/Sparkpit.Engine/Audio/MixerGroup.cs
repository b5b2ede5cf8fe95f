namespace Sparkpit.Engine.Audio;

/// <summary>A fader that sources share.</summary>
public sealed class MixerGroup : Asset
{
    /// <summary>The name by which an <see cref="AudioMixer"/> exposes the volume.</summary>
    [Authored] public string VolumeParameter { get; set; } = "";

    /// <summary>In decibels.</summary>
    [Authored] public float Volume { get; set; }
}
