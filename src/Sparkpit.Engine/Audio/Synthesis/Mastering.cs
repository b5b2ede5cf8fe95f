namespace Sparkpit.Engine.Audio;

/// <summary>Turns a recipe into a finished clip: clean ends or a clean seam, the loudness asked for, and no clipping.</summary>
public static class Mastering
{
    private const float Ceiling = 0.97f;
    private const float Knee = 0.6f;
    private const float LowestHertz = 30;

    // A loop is cut from the end of its track, by when filters and rooms have settled.
    private const float LeadInSeconds = 0.5f;
    private const float SeamSeconds = 0.015f;

    /// <summary>The RMS level in decibels of the loudest tenth of a second, not counting bass that small speakers drop.</summary>
    public static float Loudness(float[] samples)
    {
        var heard = new Track(Track.TimeOf(samples.Length));
        samples.CopyTo(heard.Samples, 0);
        var weighted = heard.HighPass(120, resonance: 0.5f).Samples;
        var window = Track.SampleAt(0.1f);
        var (energy, most) = (0.0, 0.0);
        for (var i = 0; i < weighted.Length; i++)
        {
            energy += (weighted[i] * weighted[i]) - (i >= window ? weighted[i - window] * weighted[i - window] : 0);
            most = Math.Max(most, energy);
        }

        return Decibels.FromGain((float)Math.Sqrt(most / window));
    }

    internal static float[] Once(float seconds, float loudness, Action<Track> recipe)
    {
        var track = new Track(seconds);
        recipe(track);
        return Level(track.HighPass(LowestHertz).Fade(attack: 0.0005f, release: seconds * 0.1f).Samples, loudness);
    }

    internal static float[] Loop(float seconds, float loudness, Action<Track> recipe)
    {
        var track = new Track(LeadInSeconds + seconds);
        recipe(track);
        var all = track.HighPass(LowestHertz).Samples;
        var start = all.Length - Track.SampleAt(seconds);
        var seam = Track.SampleAt(SeamSeconds);

        // The end blends into what came just before the start, and so runs on into it.
        for (var back = 1; back <= seam; back++)
        {
            all[^back] = float.Lerp(all[start - back], all[^back], (back - 1f) / seam);
        }

        return Level(all[start..], loudness);
    }

    private static float[] Level(float[] samples, float loudness)
    {
        var gain = Decibels.ToGain(loudness) / Decibels.ToGain(Math.Max(Loudness(samples), Decibels.Silence + 1));
        foreach (ref var sample in samples.AsSpan())
        {
            var size = Math.Abs(sample * gain);
            var rounded = size <= Knee ? size : Knee + ((Ceiling - Knee) * MathF.Tanh((size - Knee) / (Ceiling - Knee)));
            sample = MathF.CopySign(rounded, sample);
        }

        return samples;
    }
}
