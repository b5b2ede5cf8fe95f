/*
 * Builds the tuned and percussive voices that recipes play, each returning a fresh Track. Note
 * turns a note number into hertz, and most filters are set as multiples of that pitch or at fixed
 * frequencies. Notes sequences any of the voices by taking one as a function.
 */
using static Sparkpit.Engine.Audio.Contour;
using static Sparkpit.Engine.Audio.Synth;

namespace Sparkpit.Content.Sounds;

/// <summary>What the jingles are played on. Pitches are MIDI note numbers.</summary>
internal static class Instruments
{
    public static Track Bell(float seconds, float note) => Struck(seconds, Note(note), 1, 2, 3.01f, 4.17f, 5.43f);

    public static Track Mallet(float note) => Struck(0.28f, Note(note), 1, 3.98f, 9.2f);

    /// <summary>
    /// The filter sits at five times the pitch, so that high and low beeps are equally bright.
    /// </summary>
    public static Track Beep(float seconds, float note) =>
        Square(seconds, Note(note)).Add(Sine(seconds, Note(note + 12)), -6).LowPass(Note(note) * 5).Fade(0.004f, seconds * 0.5f);

    public static Track Brass(float seconds, float note, Contour? bend = null)
    {
        // The bend multiplies the pitch, so null counts as 1, which leaves it unchanged.
        var pitch = Note(note) * Wobble(5.5f, 0.004f) * (bend ?? 1f);
        // Two saws 0.3% either side of the pitch beat slowly: at 440 hertz, about 2.6 times a
        // second. The filter opens to 8 times the note within 0.04 seconds, then settles, which
        // gives the attack.
        return Saw(seconds, pitch * 0.997f)
            .Add(Saw(seconds, pitch * 1.003f), -4)
            .LowPass(Note(note) * Through((0, 1.5f), (0.04f, 8), (0.25f, 4.5f)), 1.2f)
            .Fade(0.015f, Math.Min(seconds * 0.5f, 0.4f));
    }

    /// <summary>Root, fifth and octave through an overdriven amplifier. A short one sounds palm-muted.</summary>
    public static Track PowerChord(float seconds, float root, Contour? bend = null)
    {
        var strings = new Track(seconds);
        foreach (var interval in (int[])[0, 7, 12])
        {
            var pitch = Note(root + interval) * (bend ?? 1f);
            // The interval also serves as seed and delay: the strings differ in their noise and
            // start at 0, 7 and 12 milliseconds, like a strum.
            strings.Add(Pluck(seconds, pitch, ringSeconds: seconds * 3, seed: interval), at: interval * 0.001f);
        }

        // The filters after the drive tame the overtones that it creates, so their order matters.
        return strings.LowPass(2200).Drive(28).HighPass(90).LowPass(3600, 1.2f).LowPass(5000).Fade(0.002f, seconds * 0.4f);
    }

    public static Track Snare() => Noise(0.2f, seed: 11).BandPass(2600, 0.6f).Decay().Add(Foley.Thump(0.1f, 180), -6);

    public static Track Cymbal(float seconds) =>
        Noise(seconds, seed: 12).Add(Foley.Clang(seconds, 1130), 2).HighPass(4200).LowPass(11_000).Decay();

    /// <summary>
    /// Ten notes start a fourteenth of the length apart. The last begins at 9/14, about 0.64, and
    /// rings for 0.3, so it ends just inside the track.
    /// </summary>
    public static Track Glitter(float seconds) =>
        Notes(seconds, seconds / 14, note => Bell(seconds * 0.3f, note), 96, 103, 100, 108, 98, 105, 103, 110, 100, 108)
            .Decay(0.02f);

    /// <summary>The notes one after another, a step apart; with a step of 0, a chord.</summary>
    public static Track Notes(float seconds, float step, Func<float, Track> instrument, params ReadOnlySpan<float> notes)
    {
        var track = new Track(seconds);
        for (var i = 0; i < notes.Length; i++)
        {
            // The step does not limit a note's length, so long notes overlap. With no notes, the
            // track stays silent.
            track.Add(instrument(notes[i]), at: i * step);
        }

        return track;
    }
}
