using System.Runtime.CompilerServices;

namespace Sparkpit.Engine.Audio;

/// <summary>
/// A mono sound, described by a recipe. Its length is known at once; its samples are made only if they are to be heard.
/// </summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 44_100;

    private Lazy<float[]> _samples = new([]);

    public float Seconds { get; private set; }

    /// <summary>Made to be played round and round.</summary>
    public bool IsLoop { get; private set; }

    /// <summary>Synthesises on first use, which takes a while. Any thread may ask.</summary>
    public float[] Samples => _samples.Value;

    internal bool IsReady => _samples.IsValueCreated;

    /// <summary>
    /// The recipe adds layers to a silent track, which is then brought to the loudness, in dB below full scale.
    /// </summary>
    public static AudioClip Define(float seconds, float loudness, Action<Track> recipe, [CallerMemberName] string name = "") =>
        Assets.Define<AudioClip>(name, clip =>
        {
            clip.Seconds = seconds;
            clip._samples = new(() => Mastering.Once(seconds, loudness, recipe));
        });

    /// <summary>
    /// The recipe fills a track somewhat longer than the loop. Its tones and beats should repeat within the seconds.
    /// </summary>
    public static AudioClip DefineLoop(
        float seconds, float loudness, Action<Track> recipe, [CallerMemberName] string name = "") =>
        Assets.Define<AudioClip>(name, clip =>
        {
            clip.Seconds = seconds;
            clip.IsLoop = true;
            clip._samples = new(() => Mastering.Loop(seconds, loudness, recipe));
        });

    internal void Prepare() => Log.Guard(static clip => _ = clip.Samples, this, this);
}
