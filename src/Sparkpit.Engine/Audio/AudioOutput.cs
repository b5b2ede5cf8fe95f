namespace Sparkpit.Engine.Audio;

/// <summary>All that is playing. It follows the frame clock, so the game sees the same with and without a sound device.</summary>
public static class AudioOutput
{
    private static readonly PerRun<State> s_state = new(() => new State());

    /// <summary>Holds every sound where it is.</summary>
    public static bool Paused
    {
        get => s_state.Value.Paused;
        set => s_state.Value.Paused = value;
    }

    /// <summary>The clips under way, oldest first.</summary>
    public static IEnumerable<AudioClip> Playing =>
        s_state.Value.Voices.Where(voice => !voice.IsOver).Select(voice => voice.Clip);

    /// <summary>Sends this run's sound to a device's mixer, and starts to synthesise every clip in the background.</summary>
    public static void Connect(StereoMixer mixer)
    {
        var state = s_state.Value;
        state.Mixer = mixer;
        state.Voices.ForEach(mixer.Add);
        var clips = Assets.All<AudioClip>().OrderBy(clip => clip.Seconds).ToList();
        new Thread(() => clips.ForEach(clip => clip.Prepare())) { IsBackground = true, Name = "Sound synthesis" }.Start();
    }

    internal static Voice Start(Voice voice)
    {
        var state = s_state.Value;
        voice.Advance(0);
        state.Voices.Add(voice);
        state.Mixer?.Add(voice);
        return voice;
    }

    internal static bool IsPlaying(AudioSource source)
    {
        foreach (var voice in s_state.Value.Voices)
        {
            if (voice.Source == source && !voice.IsOver)
            {
                return true;
            }
        }

        return false;
    }

    internal static void Stop(AudioSource source)
    {
        foreach (var voice in s_state.Value.Voices)
        {
            if (voice.Source == source)
            {
                voice.Stop();
            }
        }
    }

    /// <summary>The whole application is paused, or no longer.</summary>
    internal static void Suspend(bool suspended)
    {
        s_state.Value.Suspended = suspended;
        Update(0);
    }

    internal static void Update(float seconds)
    {
        var state = s_state.Value;
        var held = state.Paused || state.Suspended;
        state.Mixer?.Held = held;
        state.Voices.RemoveAll(static voice => voice.IsOver);
        foreach (var voice in state.Voices)
        {
            voice.Advance(held ? 0 : seconds);
        }
    }

    private sealed class State
    {
        public readonly List<Voice> Voices = [];
        public StereoMixer? Mixer;
        public bool Paused;
        public bool Suspended;
    }
}
