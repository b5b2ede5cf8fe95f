namespace Sparkpit.Engine.Audio;

/// <summary>The raw materials of a sound. One recipe always gives the same samples.</summary>
public static class Synth
{
    /// <summary>The frequency of a note by its MIDI number: 60 is middle C.</summary>
    public static float Note(float number) => 440 * MathF.Pow(2, (number - 69) / 12);

    public static Track Sine(float seconds, Contour hertz) =>
        Oscillate(seconds, hertz, (phase, _) => MathF.Sin(phase * MathF.Tau));

    public static Track Saw(float seconds, Contour hertz) => Oscillate(seconds, hertz, SawAt);

    public static Track Square(float seconds, Contour hertz) =>
        Oscillate(seconds, hertz, (phase, step) => SawAt(phase, step) - SawAt((phase + 0.5f) % 1, step));

    public static Track Noise(float seconds, int seed = 1)
    {
        var (track, random) = (new Track(seconds), new Random(seed));
        foreach (ref var sample in track.Samples.AsSpan())
        {
            sample = (random.NextSingle() * 2) - 1;
        }

        return track;
    }

    /// <summary>Clicks of random size at random moments. Filtered, they are sparks, debris or applause.</summary>
    public static Track Crackle(float seconds, Contour perSecond, int seed = 1)
    {
        const float ClickDecay = 0.97f;
        var (track, random) = (new Track(seconds), new Random(seed));
        var level = 0f;
        for (var i = 0; i < track.Samples.Length; i++)
        {
            if (i % Track.ControlBlock == 0
                && random.NextSingle() < perSecond.At(Track.TimeOf(i)) * Track.TimeOf(Track.ControlBlock))
            {
                level = MathF.Pow(0.3f + (0.7f * random.NextSingle()), 2);
            }

            track.Samples[i] = level * ((random.NextSingle() * 2) - 1);
            level = level < 1e-5f ? 0 : level * ClickDecay;
        }

        return track;
    }

    /// <summary>A struck object: partials at those ratios to the frequency, the higher ones weaker and shorter.</summary>
    public static Track Struck(float seconds, float hertz, params ReadOnlySpan<float> ratios)
    {
        const float HighestPartial = 16_000;
        var track = new Track(seconds);
        foreach (var ratio in ratios)
        {
            if (hertz * ratio < HighestPartial)
            {
                track.Add(Sine(seconds / MathF.Sqrt(ratio), hertz * ratio).Decay(0.001f),
                    Decibels.FromGain(MathF.Pow(ratio, -0.6f)));
            }
        }

        return track;
    }

    /// <summary>A plucked string: noise going round a delay line that dulls it. The frequency may bend.</summary>
    public static Track Pluck(float seconds, Contour hertz, float ringSeconds, int seed = 1)
    {
        var track = new Track(seconds).Add(Noise(1 / hertz.At(0), seed).LowPass(5000));
        var samples = track.Samples;
        var (period, feedback) = (0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Track.ControlBlock == 0)
            {
                var frequency = hertz.At(Track.TimeOf(i));
                period = AudioClip.SampleRate / frequency;
                feedback = Decibels.ToGain(-60 / (ringSeconds * frequency));
            }

            var (whole, fraction) = ((int)period, period % 1);
            if (i > whole + 1)
            {
                var near = float.Lerp(samples[i - whole + 1], samples[i - whole], fraction);
                var far = float.Lerp(samples[i - whole - 1], samples[i - whole - 2], fraction);
                var middle = float.Lerp(samples[i - whole], samples[i - whole - 1], fraction);
                samples[i] += feedback * ((0.8f * middle) + (0.1f * (near + far)));
            }
        }

        return track.HighPass(40);
    }

    private static Track Oscillate(float seconds, Contour hertz, Func<float, float, float> wave)
    {
        var track = new Track(seconds);
        var (phase, step) = (0.0, 0.0);
        for (var i = 0; i < track.Samples.Length; i++)
        {
            if (i % Track.ControlBlock == 0)
            {
                step = hertz.At(Track.TimeOf(i)) / (double)AudioClip.SampleRate;
            }

            track.Samples[i] = wave((float)phase, (float)step);
            phase += step;
            phase -= (int)phase;
        }

        return track;
    }

    // The jump is rounded off over a sample on each side, which keeps most aliasing out.
    private static float SawAt(float phase, float step)
    {
        var value = (2 * phase) - 1;
        var sinceJump = Math.Max(0, 1 - (phase / step));
        var untilJump = Math.Max(0, 1 - ((1 - phase) / step));
        return value + (sinceJump * sinceJump) - (untilJump * untilJump);
    }
}
