/*
 * Looks up clips by enum key, first in a general library and then in those lent by scenes, and
 * plays them on three kinds of source: a shared one for one-shots, one for music, and one on a
 * child entity for each looping owner. PlayLoopSFX, PauseLoopSFX and StopLoopSFX work on the same
 * two dictionaries, the owner's source and the fade running on it. A fade must be ended before
 * anything else changes that source. One stored preference switches effects and music together
 * through the mixer control.
 */
namespace Nimbrel.Template;

/// <summary>
/// Plays sounds by id: one-shots, music, and one loop for each owner. A missing sound is a warning and silence.
/// </summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    [Authored] public PPrefBoolVariable m_Sound_PPref = null!;
    [Authored] public SoundLibrarySO m_GeneralSFXLibrarySO = null!;
    [Authored] public SoundLibrarySO? m_GeneralBGMLibrarySO;
    [Authored] public AudioSource m_SFXAudioSource = null!;
    [Authored] public AudioSource m_BGMAudioSource = null!;
    [Authored] public MixerVolumeControl m_MixerVolumeControl = null!;

    private const float LoopFadeSeconds = 0.2f;

    /// <summary>
    /// Libraries are searched in the order in which scenes added them.
    /// </summary>
    private readonly List<SoundLibrarySO> m_SceneSFXLibrarySO = [];
    private readonly List<SoundLibrarySO> m_SceneBGMLibrarySO = [];
    private readonly Dictionary<Entity, AudioSource> m_LoopSource = [];
    /// <summary>
    /// Holds an entry only while a source is fading, which is how a second pause is recognised.
    /// </summary>
    private readonly Dictionary<AudioSource, Routine> _fades = [];

    public void PlaySFX(AudioClip? clip)
    {
        if (clip is not null)
        {
            m_SFXAudioSource.PlayOneShot(clip);
        }
    }

    /// <summary>An empty <see cref="SoundID"/> plays nothing.</summary>
    public void PlaySFX(Enum? SFXEnumKey, float volumn = 1)
    {
        if (SFXEnumKey is not null && FindEffect(SFXEnumKey) is { } clip)
        {
            m_SFXAudioSource.PlayOneShot(clip, volumn);
        }
    }

    /// <summary>
    /// Asking again for the owner's current loop only sets its volume. Without <paramref name="loop"/> it is a one-shot.
    /// </summary>
    public void PlayLoopSFX(Enum SFXEnumKey, float volumn, bool loop, bool is3DSound, Entity? owner)
    {
        if (!loop)
        {
            PlaySFX(SFXEnumKey, volumn);
            return;
        }

        // A loop needs an owner that still exists, because its source sits on a child of that
        // owner.
        if (owner.OrNull() is not { } liveOwner)
        {
            return;
        }

        var source = LoopOf(liveOwner) ?? AddLoop(liveOwner);
        // When the sound is not found, a loop that the owner already has goes on unchanged.
        if (FindEffect(SFXEnumKey) is { } clip)
        {
            // Comes before the volume is set, or the next step of a running fade would overwrite
            // it.
            EndFade(source);
            source.Volume = volumn;
            // Restarts only for another clip or a stopped source, so a caller may ask every frame
            // without the loop starting over.
            if (source.Clip != clip || !source.IsPlaying)
            {
                source.Clip = clip;
                source.Play();
            }
        }

        // The sound falls off in a straight line, from full at the source to its lowest at a
        // distance of 1.
        if (is3DSound)
        {
            (source.Rolloff, source.MinDistance, source.MaxDistance) = (Rolloff.Linear, 0, 1);
        }
    }

    /// <summary>Fades the owner's loop out and leaves it running in silence. Playing it again calls the fade off.</summary>
    public void PauseLoopSFX(Entity? owner)
    {
        // A loop already at volume 0 or already fading is left alone, so repeated pauses do not
        // stack fades.
        if (LoopOf(owner) is { Volume: > 0 } source && !_fades.ContainsKey(source))
        {
            _fades[source] = StartRoutine(FadeOut(source));
        }
    }

    public void StopLoopSFX(Entity? owner)
    {
        if (LoopOf(owner) is { } source)
        {
            // Ended first, so that no fade goes on writing to a source whose entity is destroyed
            // below.
            EndFade(source);
            source.Stop();
            source.Entity.Destroy();
            // The owner cannot be null here, since LoopOf returns nothing for a null owner.
            m_LoopSource.Remove(owner!);
        }
    }

    public void StopCurrentSFX() => m_SFXAudioSource.Stop();

    public void PlayBGM(Enum BGMEnumKey)
    {
        if (Find(BGMEnumKey, m_GeneralBGMLibrarySO, m_SceneBGMLibrarySO) is not { } clip)
        {
            Log.Warning($"{BGMEnumKey} 没发现");
            return;
        }

        m_BGMAudioSource.Clip = clip;
        m_BGMAudioSource.Play();
    }

    public void StopCurrentBGM() => m_BGMAudioSource.Stop();

    public void AddSceneSoundLibrary(SceneSoundLibrary scene)
    {
        m_SceneSFXLibrarySO.AddRange(scene.SceneSFXLibrarySO);
        m_SceneBGMLibrarySO.AddRange(scene.SceneBGMLibrarySO);
    }

    public void RemoveSceneSoundLibrary(SceneSoundLibrary scene)
    {
        m_SceneSFXLibrarySO.RemoveAll(scene.SceneSFXLibrarySO.Contains);
        m_SceneBGMLibrarySO.RemoveAll(scene.SceneBGMLibrarySO.Contains);
        // Stops whatever is playing, also clips from the general library, since the source does
        // not record which library a clip came from.
        StopCurrentSFX();
        StopCurrentBGM();
    }

    protected override void OnWake()
    {
        base.OnWake();
        // An instance that is already destroyed when base.OnWake returns must not touch the
        // preference or subscribe to it.
        if (!IsDestroyed)
        {
            ApplySoundPreference();
            m_Sound_PPref.onValueChanged += OnSoundPrefValueChanged;
        }
    }

    protected override void OnDestroy() => m_Sound_PPref.onValueChanged -= OnSoundPrefValueChanged;

    private static AudioClip? Find(Enum sound, SoundLibrarySO? general, List<SoundLibrarySO> ofScenes)
    {
        var key = SoundLibrarySO.KeyOf(sound);
        var clip = general?.Library.GetValueOrDefault(key);
        // The loop ends at the first hit, so a clip in the general library wins over a scene's
        // clip with the same key, and an earlier scene wins over a later one.
        for (var i = 0; clip is null && i < ofScenes.Count; i++)
        {
            clip = ofScenes[i].Library.GetValueOrDefault(key);
        }

        return clip;
    }

    private AudioClip? FindEffect(Enum sound)
    {
        var clip = Find(sound, m_GeneralSFXLibrarySO, m_SceneSFXLibrarySO);
        if (clip is null)
        {
            Log.Warning($"{SoundLibrarySO.KeyOf(sound)} 没有发现");
        }

        return clip;
    }

    /// <summary>
    /// A source that was destroyed along with its owner's child counts as none, so the next request
    /// makes a new one.
    /// </summary>
    private AudioSource? LoopOf(Entity? owner) => owner is null ? null : m_LoopSource.GetValueOrDefault(owner).OrNull();

    private AudioSource AddLoop(Entity owner)
    {
        // An entry whose owner has died would keep that owner's whole scene in memory.
        foreach (var (known, source) in m_LoopSource)
        {
            if (!source.Exists())
            {
                // Dictionary in current .NET allows Remove during its own enumeration. Adding
                // there would throw, so the new entry is made after the loop.
                m_LoopSource.Remove(known);
            }
        }

        var holder = owner.AddChild($"{owner.Name}_AudioSource");
        // Sharing the effects source's mixer group puts loops under the same group volume as
        // one-shots.
        return m_LoopSource[owner] = holder.Add(new AudioSource { Loop = true, Group = m_SFXAudioSource.Group });
    }

    private IEnumerator<Wait> FadeOut(AudioSource source)
    {
        // Fades from the volume at this moment: starting at 0.8, it passes 0.4 halfway and ends at
        // 0.
        var volume = source.Volume;
        yield return Wait.For(
            CommonCoroutine.LerpFactor(LoopFadeSeconds, factor => source.Volume = Maths.Lerp(volume, 0, factor)));
        // Once finished, the entry goes, and the volume of 0 is what keeps PauseLoopSFX from
        // fading again.
        _fades.Remove(source);
    }

    /// <summary>
    /// Stops a fade wherever it has got to and does not restore the volume, so a caller that keeps
    /// the source must set it.
    /// </summary>
    private void EndFade(AudioSource source)
    {
        if (_fades.Remove(source, out var fade))
        {
            fade.Stop();
        }
    }

    private void OnSoundPrefValueChanged(ValueDataChanged<bool> _) => ApplySoundPreference();

    private void ApplySoundPreference()
    {
        // Only the switches change, so the player's stored volumes are still there when sound is
        // turned on again.
        m_MixerVolumeControl.IsFXEnabled = m_Sound_PPref.value;
        m_MixerVolumeControl.IsBGMEnabled = m_Sound_PPref.value;
    }
}
