/*
 * Feeds an AudioSource from a shared ReferentialSoundClip. OnWake assigns the single clip, or
 * starts a routine that steps through the series, and the source's own PlayOnWake decides whether
 * they sound. Setting Clip later swaps only the single clip.
 */
namespace Nimbrel;

/// <summary>Gives the source on its entity the clip that an asset names, or that asset's series of clips in turn.</summary>
public sealed class ReferentialAudioSource : Component
{
    [Authored] public ReferentialSoundClip clip = null!;

    private const float SecondsBetweenClips = 0.5f;

    private AudioSource audioSource = null!;

    public AudioSource Source => audioSource;

    public ReferentialSoundClip Clip
    {
        get => clip;
        set
        {
            clip = value;
            // IsPlaying is read before the swap, so a playing source goes on with the new clip and
            // a silent one stays silent.
            Assign(value.Clip, play: audioSource.IsPlaying);
        }
    }

    protected override void OnWake()
    {
        audioSource = Entity.Require<AudioSource>();
        // This also covers the series, which is used only when the single clip is set too.
        if (clip.Clip is null)
        {
            return;
        }

        if (clip.clips.Length > 0)
        {
            StartRoutine(CR_PlaySound());
        }
        else
        {
            Assign(clip.Clip, audioSource.PlayOnWake);
        }
    }

    private IEnumerator<Wait> CR_PlaySound()
    {
        foreach (var next in clip.clips)
        {
            Assign(next, audioSource.PlayOnWake);
            // The next clip takes over after 0.5 s, whatever the length of this one.
            yield return Wait.Seconds(SecondsBetweenClips);
        }
    }

    private void Assign(AudioClip? next, bool play)
    {
        audioSource.Clip = next;
        if (play)
        {
            audioSource.Play();
        }
    }
}
