/*
 * Tests audio sources in two settings: with no device, where only their play state counts, and
 * with a StereoMixer connected, where the sound itself is measured. Listen steps the game and
 * fills the mixer in turn, so changes made in a test are heard from the next block on. Level then
 * reads the peak at the end of what was heard, after fades are over.
 */
namespace Sparkpit.Engine.Tests.Audio;

public sealed class AudioTests : EngineTest
{
    private readonly StereoMixer _mixer = new();

    /// <summary>
    /// Half a second at 400 Hz is 200 whole cycles, so the loop's end meets its start without a
    /// jump.
    /// </summary>
    private static AudioClip Tone => AudioClip.DefineLoop(0.5f, loudness: -20, mix => mix.Add(Synth.Sine(mix.Seconds, 400)));

    [Fact]
    public void Without_a_device_play_state_follows_real_time_pitch_and_pause_and_nothing_is_synthesised()
    {
        var source = Source(new AudioSource { Clip = Tone, Pitch = 2, PlayOnWake = true });
        Time.Scale = 0;
        AudioOutput.Paused = true;
        RunFor(1);
        AudioOutput.Paused = false;
        // At pitch 2 the half-second clip lasts 0.25 seconds. Neither the paused second before nor
        // the stopped game time may count against it.
        Assert.Equal(0.25f, RunUntil(() => !source.IsPlaying), tolerance: 0.02f);

        source.Loop = true;
        source.Play();
        RunFor(2);
        Assert.True(source.IsPlaying);
        source.Entity.Active = false;
        source.PlayOneShot(Tone);
        Assert.Empty(AudioOutput.Playing);
        Assert.False(Tone.IsReady);
    }

    [Fact]
    public void A_loop_runs_on_obeys_its_group_and_changes_without_clicks()
    {
        var group = new MixerGroup();
        var source = ConnectedSource(new AudioSource { Clip = Tone, Loop = true, Group = group });
        source.Play();
        var full = Listen(1.2f);
        // A gain of -6.02 decibels is 10^(-6.02 / 20), or one half.
        group.Volume = -6.02f;
        var half = Listen(0.2f);
        Host.Window.Follow(focused: false, minimised: true);
        var held = Listen(0.2f);
        Host.Window.Follow(focused: true, minimised: false);
        var resumed = Listen(0.2f);
        source.Entity.DestroyNow();
        var stopped = Listen(0.2f);

        Assert.Equal(0.5f, Level(half).X / Level(full).X, tolerance: 0.01f);
        Assert.Equal(Level(half).X, Level(resumed).X, tolerance: 0.01f);
        Assert.Equal(Vector2.Zero, Level(held) + Level(stopped));

        Vector2[] all = [.. full, .. half, .. held, .. resumed, .. stopped];
        // The steepest step between two samples of a sine is its peak times the angle it turns in
        // one sample. A click would exceed that by more than the 20% allowed, also where two
        // recordings meet.
        var tonesOwnStep = Level(full).X * MathF.Tau * 400 / AudioClip.SampleRate;
        Assert.InRange(all.Zip(all.Skip(1), Vector2.Subtract).Max(step => Math.Abs(step.X)), 0, tonesOwnStep * 1.2f);
    }

    /// <summary>
    /// With distances 2 to 20, linear at 11 gives (20 - 11) / 18 = 0.5 and inverse at 8 gives 2 / 8
    /// = 0.25. Inverse at 4 to the side gives 0.5, shared out with its power kept: 0.27² + 0.65² is
    /// about 0.5² + 0.5².
    /// </summary>
    [Theory]
    [InlineData(Rolloff.Linear, 0, 1, 1, 1)]
    [InlineData(Rolloff.Linear, 0, 11, 0.5f, 0.5f)]
    [InlineData(Rolloff.Linear, 0, -30, 0, 0)]
    [InlineData(Rolloff.Inverse, 0, 8, 0.25f, 0.25f)]
    [InlineData(Rolloff.Inverse, 4, 0, 0.27f, 0.65f)]
    [InlineData(Rolloff.Inverse, float.NaN, 0, 0, 0)]
    public void A_placed_source_fades_with_distance_and_leans_to_its_side(
        Rolloff rolloff, float x, float z, float left, float right)
    {
        var listener = Entity.Spawn("Ears").Add(new AudioListener()).Entity;
        listener.Rotation = Quaternion.AngleAxis(90, Vector3.Up);
        var source = ConnectedSource(
            new AudioSource { Clip = Tone, SpatialBlend = 1, Rolloff = rolloff, MinDistance = 2, MaxDistance = 20 });
        // The place is given in the turned listener's own space, so sides must follow its rotation
        // and not the world's axes.
        source.Entity.Position = listener.TransformPoint(new Vector3(x, 0, z));
        source.Play();

        var level = Level(Listen(0.2f)) / (Tone.Samples.Max() * StereoMixer.MakeUpGain);
        Assert.InRange(Vector2.Distance(level, new Vector2(left, right)), 0, 0.02f);
    }

    [Fact]
    public void Copies_that_start_together_count_once_and_a_pile_up_is_limited()
    {
        var source = ConnectedSource(new AudioSource());
        source.PlayOneShot(Tone);
        source.PlayOneShot(Tone);
        Assert.Equal(Tone.Samples.Max() * StereoMixer.MakeUpGain, Level(Listen(0.2f)).X, tolerance: 0.01f);

        for (var i = 0; i < 20; i++)
        {
            Source(new AudioSource { Clip = Tone, Loop = true }).Play();
        }

        // Looks at every frame and not just the settled end, so the onset of the pile-up must stay
        // within 1 as well.
        Assert.InRange(Listen(0.3f).Max(frame => Math.Abs(frame.X)), 0.8f, 1);
    }

    private static AudioSource Source(AudioSource source) => Entity.Spawn("Speaker").Add(source);

    /// <summary>The peak of each channel, once changes have settled.</summary>
    private static Vector2 Level(Vector2[] frames) => frames[^1000..].Select(Vector2.Abs).Aggregate(Vector2.Max);

    private AudioSource ConnectedSource(AudioSource source)
    {
        Tone.Prepare();
        AudioOutput.Connect(_mixer);
        return Source(source);
    }

    private Vector2[] Listen(float seconds)
    {
        // One sixtieth of a second of sound for each step; the buffer is a whole number of such
        // blocks, so the last one fits exactly.
        const int PerFrame = AudioClip.SampleRate / 60;
        var frames = new Vector2[Maths.RoundToInt(seconds * 60) * PerFrame];
        for (var start = 0; start < frames.Length; start += PerFrame)
        {
            Step();
            _mixer.Fill(frames.AsSpan(start, PerFrame));
        }

        return frames;
    }
}
