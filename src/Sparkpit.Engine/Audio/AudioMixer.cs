namespace Sparkpit.Engine.Audio;

/// <summary>A set of groups whose volumes are reached by name.</summary>
public sealed class AudioMixer : Asset
{
    [Authored] public List<MixerGroup> Groups { get; set; } = [];

    public void SetVolume(string parameter, float decibels) => Exposing(parameter).Volume = decibels;

    private MixerGroup Exposing(string parameter) =>
        Groups.Find(group => group.VolumeParameter == parameter)
        ?? throw new ArgumentException($"{this} exposes no \"{parameter}\".", nameof(parameter));
}
