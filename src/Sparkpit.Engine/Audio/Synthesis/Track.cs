namespace Sparkpit.Engine.Audio;

/// <summary>A stretch of mono sound being worked on. Every operation changes it in place and returns it, so they chain.</summary>
public sealed class Track(float seconds)
{
    // Contours are read once in so many samples.
    internal const int ControlBlock = 16;

    public float[] Samples { get; } = new float[SampleAt(seconds)];

    public float Seconds => seconds;

    public float Peak
    {
        get
        {
            var peak = 0f;
            foreach (var sample in Samples)
            {
                peak = Math.Max(peak, Math.Abs(sample));
            }

            return peak;
        }
    }

    /// <summary>
    /// Mixes a layer in, from a moment on, with its peak at the level in decibels. What does not fit is cut off.
    /// </summary>
    public Track Add(Track layer, float level = 0, float at = 0)
    {
        var gain = Decibels.ToGain(level) / Math.Max(layer.Peak, 1e-9f);
        var start = SampleAt(at);
        var count = Math.Min(layer.Samples.Length, Samples.Length - start);
        for (var i = 0; i < count; i++)
        {
            Samples[start + i] += layer.Samples[i] * gain;
        }

        return this;
    }

    /// <summary>Adds the layer again and again, to the end of the track.</summary>
    public Track Repeat(Track layer, float every, float level = 0, float from = 0)
    {
        for (var beat = 0; from + (beat * every) < Seconds; beat++)
        {
            Add(layer, level, from + (beat * every));
        }

        return this;
    }

    /// <summary>Multiplies by a level that changes over time.</summary>
    public Track Shape(Contour level)
    {
        var (gain, step) = (level.At(0), 0f);
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % ControlBlock == 0)
            {
                step = (level.At(TimeOf(i + ControlBlock)) - gain) / ControlBlock;
            }

            Samples[i] *= gain;
            gain += step;
        }

        return this;
    }

    /// <summary>The envelope of something struck: up within the attack, then dying away to nothing at the end.</summary>
    public Track Decay(float attack = 0.002f)
    {
        const float TimeConstants = 5;
        var floor = MathF.Exp(-TimeConstants);
        return Shape(new(time => time < attack
            ? time / attack
            : (MathF.Exp(-TimeConstants * (time - attack) / (Seconds - attack)) - floor) / (1 - floor)));
    }

    /// <summary>The envelope of something held: up within the attack, level, and down within the release.</summary>
    public Track Fade(float attack, float release) =>
        Shape(new(time => Maths.Clamp01(time / attack) * MathF.Pow(Maths.Clamp01((Seconds - time) / release), 2)));

    internal static int SampleAt(float time) => (int)MathF.Round(time * AudioClip.SampleRate);

    internal static float TimeOf(int sample) => sample / (float)AudioClip.SampleRate;
}
