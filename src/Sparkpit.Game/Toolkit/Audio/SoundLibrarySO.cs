using System.Collections.Concurrent;

namespace Sparkpit.Toolkit;

/// <summary>Clips under the keys of the sound ids that play them.</summary>
public sealed class SoundLibrarySO : Asset
{
    [Authored] public Dictionary<string, AudioClip> Library = [];

    private static readonly ConcurrentDictionary<Enum, string> s_keys = [];

    /// <summary>Such as "SFX.AxeHit".</summary>
    public static string KeyOf(Enum sound) => s_keys.GetOrAdd(sound, static sound => $"{sound.GetType().Name}.{sound}");

    public void Add(AudioClip clip, params ReadOnlySpan<Enum> sounds)
    {
        foreach (var sound in sounds)
        {
            Library.Add(KeyOf(sound), clip);
        }
    }
}
