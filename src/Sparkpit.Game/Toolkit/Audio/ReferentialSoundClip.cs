namespace Nimbrel;

/// <summary>A shared choice of clip, or of a series of clips, for <see cref="ReferentialAudioSource"/>.</summary>
public sealed class ReferentialSoundClip : Asset
{
    [Authored] public AudioClip? clip;
    [Authored] public AudioClip[] clips = [];

    public AudioClip? Clip => clip;
}
