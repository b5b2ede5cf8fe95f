/*
 * Keeps two switches and two volumes in the player preferences and turns them into decibels for
 * three mixer parameters. Each setter stores its value and then calls UpdateMixer, which reads all
 * of them back through the public properties, so a switched-off group comes out as 0. Enabling the
 * asset pushes the stored values once.
 */
namespace Nimbrel;

/// <summary>The player's audio preferences. Each change is stored and passed on to the mixer.</summary>
public sealed class MixerVolumeControl : Asset
{
    public const string MusicParameter = "BGM_Volume";
    public const string EffectsParameter = "FX_Volume";
    public const string ImpactsParameter = "IMP_Volume";

    [Authored] public AudioMixer? mixer;
    [Authored] public string playerPrefPrefix = "AudioPreference_";

    /// <summary>
    /// Zero gain has no finite value in decibels, so the scale stops here, at about -80 dB.
    /// </summary>
    private const float QuietestScale = 0.0001f;

    public AudioMixer? Mixer => mixer;

    public bool IsBGMEnabled
    {
        get => backgroundMusicEnabled.Value;
        set => SetEnabled(backgroundMusicEnabled, value);
    }

    public bool IsFXEnabled
    {
        get => fXEnabled.Value;
        set => SetEnabled(fXEnabled, value);
    }

    /// <summary>While music is off, this reads 0 and ignores writes.</summary>
    public float BGMVol
    {
        get => IsBGMEnabled ? backgroundVolume.Value : 0;
        // Ignoring writes while off protects the stored volume: at 0.4, switching music off reads
        // 0, and switching it on again brings back 0.4.
        set => SetVolume(backgroundVolume, value, IsBGMEnabled);
    }

    /// <summary>While effects are off, this reads 0 and ignores writes.</summary>
    public float FXVol
    {
        get => IsFXEnabled ? fXVolume.Value : 0;
        set => SetVolume(fXVolume, value, IsFXEnabled);
    }

    /// <summary>
    /// Built anew at each read, so the value lives only in the store. The key includes the prefix,
    /// by default "AudioPreference__BGM_ON" with two underscores, and changing either part loses
    /// sight of saved choices.
    /// </summary>
    private PlayerPrefPersistent.Boolean backgroundMusicEnabled => new(playerPrefPrefix + "_BGM_ON", true);

    private PlayerPrefPersistent.Boolean fXEnabled => new(playerPrefPrefix + "_FX_ON", true);

    private PlayerPrefPersistent.Float backgroundVolume => new(playerPrefPrefix + "_BGM_VOL", 1, min: 0, max: 1);

    private PlayerPrefPersistent.Float fXVolume => new(playerPrefPrefix + "_FX_VOL", 1, min: 0, max: 1);

    public void UpdateMixer()
    {
        mixer?.SetVolume(MusicParameter, LinearToLogVolume(BGMVol));
        mixer?.SetVolume(EffectsParameter, LinearToLogVolume(FXVol));
        // Impacts have no preference of their own and follow the effects volume.
        mixer?.SetVolume(ImpactsParameter, LinearToLogVolume(FXVol));
    }

    protected override void OnEnable() => UpdateMixer();

    private static float LinearToLogVolume(float scale) => Decibels.FromGain(Math.Clamp(scale, QuietestScale, 1));

    private void SetEnabled(PlayerPrefPersistent.Boolean preference, bool enabled)
    {
        // Must be stored first, because UpdateMixer reads the preference back.
        preference.Value = enabled;
        UpdateMixer();
    }

    private void SetVolume(PlayerPrefPersistent.Float preference, float volume, bool enabled)
    {
        if (enabled)
        {
            preference.Value = volume;
        }

        UpdateMixer();
    }
}
