/*
 * Mixes the crowd loops, the cheer and the kill stings from the layers in Foley and Instruments.
 * Murmur, Lively and Roaring are one scene at rising excitement, 0, 0.5 and 1, with 9, 60 and 170
 * claps a second. The kill stings all go through Streak, which derives its timing from the number
 * of notes.
 */
using static Sparkpit.Content.Sounds.Foley;
using static Sparkpit.Content.Sounds.Instruments;
using static Sparkpit.Engine.Audio.Contour;
using static Sparkpit.Engine.Audio.Synth;

namespace Sparkpit.Content.Sounds;

/// <summary>The stands, and the stings that greet a kill: one more note and a higher key with each of a streak.</summary>
public static class CrowdSounds
{
    public static AudioClip Murmur => AudioClip.DefineLoop(6, Loudness.Background - 3, mix => mix
        .Add(Crowd(mix.Seconds, excitement: 0))
        .Add(Applause(mix.Seconds, 9), -13));

    public static AudioClip Lively => AudioClip.DefineLoop(6, Loudness.Background, mix => mix
        .Add(Crowd(mix.Seconds, excitement: 0.5f))
        .Add(Applause(mix.Seconds, 60), -7)
        .Add(Whistle(2300), -22, at: 2.6f));

    /// <summary>
    /// The thump comes every 0.5 seconds, 12 times in the 6-second loop, so the beat carries on
    /// evenly across the seam.
    /// </summary>
    public static AudioClip Roaring => AudioClip.DefineLoop(6, Loudness.Subtle, mix => mix
        .Add(Crowd(mix.Seconds, excitement: 1).Shape(Wobble(2, 0.15f)))
        .Add(Applause(mix.Seconds, 170), -6)
        .Repeat(Thump(0.2f, 62), every: 0.5f, level: -14, from: 0.1f)
        .Add(Notes(5, 1.45f, note => Whistle(Note(note)), 99, 96, 101), -19, at: 1.2f));

    public static AudioClip Cheer => AudioClip.Define(3, Loudness.Plain, mix => mix
        .Add(Crowd(3, excitement: 0.9f).Fade(0.22f, 2.1f))
        .Add(Applause(2.8f, 150).Fade(0.5f, 1.5f), -5, at: 0.2f)
        .Add(Notes(1.6f, 0.55f, note => Whistle(Note(note)), 100, 97), -16, at: 0.35f));

    /// <summary>
    /// Each brass note is doubled 7 semitones up, a fifth, while the two notes themselves lie 6
    /// semitones apart.
    /// </summary>
    public static AudioClip FirstBlood => AudioClip.Define(1.8f, Loudness.Strong, mix => mix
        .Add(Clang(1.6f, 147), -2)
        .Add(Thump(0.5f, 52), -2)
        .Add(Notes(1.3f, 0.22f, note => Brass(0.9f, note).Add(Brass(0.9f, note + 7), -2), 50, 56), at: 0.04f)
        .Reverb(1.4f, -9));

    public static AudioClip Kill => Streak(52);

    public static AudioClip DoubleKill => Streak(52, 55);

    public static AudioClip TripleKill => Streak(52, 55, 57);

    public static AudioClip UltraKill => Streak(52, 55, 57, 59);

    public static AudioClip MegaKill => Streak(52, 55, 59, 62, 64);

    /// <summary>
    /// Needs at least one note, since the last one is also held as the climax.
    /// </summary>
    private static AudioClip Streak(params float[] notes)
    {
        const float Step = 0.13f;
        // The last note's start. One note gives a climax at 0 and a ring of 0.6 seconds; five give
        // 0.52 and 1.2, so the clip grows from 0.9 to 2.02 seconds.
        var climax = Step * (notes.Length - 1);
        var ring = 0.45f + (0.15f * notes.Length);
        // The name is built from the count because several clips come from this one method; two
        // streaks of equal length would share a name. The cymbal rises with the count too, from
        // -16 to -8.
        return AudioClip.Define(climax + ring + 0.3f, Loudness.Strong, name: $"Streak{notes.Length}", recipe: mix => mix
            .Add(Notes(climax + 0.2f, Step, note => PowerChord(Step, note - 12).Add(Snare(), -3), notes), -2)
            .Add(PowerChord(ring, notes[^1] - 12), -4, at: climax)
            .Add(Brass(ring, notes[^1] + 12), -6, at: climax)
            .Add(Thump(0.3f, 62), -3, at: climax)
            .Add(Cymbal(ring), -18 + (2 * notes.Length), at: climax)
            .Reverb(0.9f, -12));
    }
}
