/*
 * Filters, distorts or adds reverb to a Track's samples. The filter methods each build one filter
 * and hand it to Run, which retunes it along the Contour while overwriting the samples in place.
 * Reverb leaves the track unchanged while parallel echoes build a separate tail, runs that tail
 * through the diffusers one after another, and mixes it in last.
 */
using NWaves.Filters.BiQuad;

namespace Sparkpit.Engine.Audio;

/// <summary>Filters, distortion and space. A higher resonance makes a filter narrower and lets it ring.</summary>
public static class TrackEffects
{
    private const float Flat = 0.707f;
    /// <summary>
    /// Only lets the filter be built; Run tunes it from the contour, starting at sample 0.
    /// </summary>
    private const double AnyFrequency = 0.1;

    // In samples, and without common factors, so that their echoes do not line up.
    private static readonly int[] s_echoDelays = [1051, 1249, 1433, 1607, 1789, 1999];
    /// <summary>
    /// In samples too. Each is shorter than the shortest echo delay, so it fills the gaps between
    /// echoes.
    /// </summary>
    private static readonly int[] s_diffuserDelays = [563, 347, 131];

    public static Track LowPass(this Track track, Contour hertz, float resonance = Flat)
    {
        var filter = new LowPassFilter(AnyFrequency);
        return Run(track, filter, hertz, frequency => filter.Change(frequency, resonance));
    }

    public static Track HighPass(this Track track, Contour hertz, float resonance = Flat)
    {
        var filter = new HighPassFilter(AnyFrequency);
        return Run(track, filter, hertz, frequency => filter.Change(frequency, resonance));
    }

    public static Track BandPass(this Track track, Contour hertz, float resonance = 1)
    {
        var filter = new BandPassFilter(AnyFrequency);
        return Run(track, filter, hertz, frequency => filter.Change(frequency, resonance));
    }

    /// <summary>Squashes the peaks: 2 is warmth, 20 is a distorted guitar.</summary>
    public static Track Drive(this Track track, float amount)
    {
        // Dividing by the peak makes the effect independent of loudness: a sample at the peak
        // becomes tanh(amount), about 0.96 for 2. The floor keeps a silent track from giving 0
        // times infinity, which is NaN.
        var gain = amount / Math.Max(track.Peak, 1e-9f);
        foreach (ref var sample in track.Samples.AsSpan())
        {
            sample = MathF.Tanh(sample * gain);
        }

        return track;
    }

    /// <summary>Adds a room whose tail takes the seconds to die, with its peak so many decibels from the track's own.</summary>
    public static Track Reverb(this Track track, float seconds, float level)
    {
        var tail = new Track(track.Seconds);
        foreach (var delay in s_echoDelays)
        {
            // Each pass loses its share of 60 decibels: a 0.025 s delay and a 1 s tail give -1.5
            // per pass, and 40 passes make -60.
            AddEchoes(track.Samples, tail.Samples, delay, Decibels.ToGain(-60 * Track.TimeOf(delay) / seconds));
        }

        foreach (var delay in s_diffuserDelays)
        {
            Diffuse(tail.Samples, delay);
        }

        // The level is relative, so the track's peak is added in decibels: -12 under a peak of -6
        // gives -18.
        return track.Add(tail.HighPass(150), level + Decibels.FromGain(track.Peak));
    }

    private static Track Run(Track track, BiQuadFilter filter, Contour hertz, Action<double> tune)
    {
        // A fraction of the sample rate, kept below the Nyquist limit of 0.5.
        const float HighestCutoff = 0.45f;
        var tuned = 0f;
        for (var i = 0; i < track.Samples.Length; i++)
        {
            if (i % Track.ControlBlock == 0 && hertz.At(Track.TimeOf(i)) is var frequency && frequency != tuned)
            {
                tuned = frequency;
                tune(Math.Min(frequency / AudioClip.SampleRate, HighestCutoff));
            }

            track.Samples[i] = filter.Process(track.Samples[i]);
        }

        return track;
    }

    private static void AddEchoes(float[] input, float[] output, int delay, float feedback)
    {
        const float Brightness = 0.6f;
        var line = new float[delay];
        var dulled = 0f;
        for (var i = 0; i < input.Length; i++)
        {
            // The slot holds what was written one delay ago, so it must be read before it is
            // overwritten.
            ref var slot = ref line[i % delay];
            output[i] += slot;
            dulled += (slot - dulled) * Brightness;
            // Feeding back the smoothed value makes high frequencies die sooner than low ones.
            slot = input[i] + (dulled * feedback);
        }
    }

    private static void Diffuse(float[] samples, int delay)
    {
        const float Spread = 0.6f;
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            ref var slot = ref line[i % delay];
            // An all-pass step: it smears echoes in time but keeps the balance of frequencies. A
            // single 1 comes out as -0.6, then 0.64 and 0.384 at one and two delays.
            var fed = samples[i] + (slot * Spread);
            samples[i] = slot - (fed * Spread);
            slot = fed;
        }
    }
}
