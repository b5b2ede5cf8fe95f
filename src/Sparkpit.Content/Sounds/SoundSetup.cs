namespace Sparkpit.Content.Sounds;

/// <summary>The mixer, the player's sound and haptics switches, the sound manager, and sources for things in the world.</summary>
public static class SoundSetup
{
    public static PPrefBoolVariable SoundOn => Switch("SoundOn");

    public static PPrefBoolVariable HapticsOn => Switch("HapticsOn");

    public static MixerGroup Music => Group(MixerVolumeControl.MusicParameter);

    public static MixerGroup Effects => Group(MixerVolumeControl.EffectsParameter);

    public static MixerGroup World => Group(MixerVolumeControl.ImpactsParameter);

    public static AudioMixer Mixer => Assets.Define<AudioMixer>(mixer => mixer.Groups = [Music, Effects, World]);

    public static MixerVolumeControl Volumes => Assets.Define<MixerVolumeControl>(volumes => volumes.mixer = Mixer);

    /// <summary>Gives the entity a sound manager and its two sources.</summary>
    public static void AddManager(Entity holder) => holder.Add(new SoundManager
    {
        m_Sound_PPref = SoundOn,
        m_GeneralSFXLibrarySO = SoundLibrary.Effects,
        m_SFXAudioSource = holder.Add(new AudioSource { Group = Effects }),
        m_BGMAudioSource = holder.Add(new AudioSource { Group = Music, Loop = true }),
        m_MixerVolumeControl = Volumes,
    });

    /// <summary>
    /// A source heard from where its entity is. A loop plays whenever the entity is active; other clips wait to be played.
    /// </summary>
    public static AudioSource InWorld(AudioClip clip, float range = 30) => new()
    {
        Clip = clip,
        Group = World,
        Loop = clip.IsLoop,
        PlayOnWake = clip.IsLoop,
        SpatialBlend = 1,
        Rolloff = Rolloff.Linear,
        MinDistance = 4,
        MaxDistance = range,
    };

    /// <summary>A source that sounds once, as its entity comes to life.</summary>
    public static AudioSource OnSpawn(AudioClip clip, float volume = 1)
    {
        var source = InWorld(clip, range: 70);
        (source.PlayOnWake, source.Volume) = (true, volume);
        return source;
    }

    private static MixerGroup Group(string parameter) =>
        Assets.Define<MixerGroup>(parameter, group => group.VolumeParameter = parameter);

    private static PPrefBoolVariable Switch(string key) => Assets.Define<PPrefBoolVariable>(key, variable =>
    {
        variable.m_Key = key;
        variable.m_InitialValue = true;
    });
}
