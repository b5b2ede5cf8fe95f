/*
 * Generates the clips that carry a match from the search, through the countdown, to the fanfare
 * and riffs of victory or defeat. Notes plays its note numbers at a fixed spacing, and a spacing
 * of 0 makes them a chord. Many clips run a phrase with Notes and then place a final hit by hand
 * with "at", so a change of spacing or note count means moving that hit too.
 */
using static Sparkpit.Content.Sounds.Foley;
using static Sparkpit.Content.Sounds.Instruments;
using static Sparkpit.Engine.Audio.Contour;
using static Sparkpit.Engine.Audio.Synth;

namespace Sparkpit.Content.Sounds;

/// <summary>From the search for an opponent to the result.</summary>
public static class MatchSounds
{
    // "Ready", "set" and "fight" share two seconds.
    private const float WordSeconds = 2f / 3;

    // The riffs' eighth note.
    private const float Beat = 0.16f;

    /// <summary>
    /// The filter wobbles 1.25 times a second, a period of 0.8 s, which keeps it in step with the
    /// blips at 0, 0.8 and 1.6 s.
    /// </summary>
    public static AudioClip Searching => AudioClip.Define(2.4f, Loudness.Subtle, mix => mix
        .Repeat(Sine(0.55f, Sweep(1240, 1175, 0.1f)).Decay(0.006f), every: 0.8f)
        .Repeat(Knock(880), every: 0.1f, level: -13)
        .Add(Saw(2.4f, Sweep(73, 110, 2.4f)).LowPass(520 * Wobble(1.25f, 0.5f), 3).Fade(0.3f, 0.5f), -12)
        .Reverb(1.1f, -9));

    /// <summary>
    /// The hit and its chord start at 0.1 s, while the 0.14 s whoosh is still sounding, so the
    /// whoosh leads into them.
    /// </summary>
    public static AudioClip OpponentFound => AudioClip.Define(1.1f, Loudness.Strong, mix => mix
        .Add(Whoosh(0.14f, 500, 3500), -7)
        .Add(Thump(0.35f, 68), at: 0.1f)
        .Add(Clang(0.6f, 330), -5, at: 0.1f)
        .Add(Notes(0.6f, 0, note => Brass(0.55f, note), 50, 57, 62, 65), -1, at: 0.1f)
        .Reverb(1, -11));

    public static AudioClip Countdown => AudioClip.Define(0.45f, Loudness.Plain, mix => mix
        .Add(Beep(0.2f, 74))
        .Add(Thump(0.1f, 110), -8)
        .Reverb(0.5f, -15));

    /// <summary>
    /// Note 86 is an octave above the countdown's 74, which sounds again underneath to tie the last
    /// beep to the earlier ones.
    /// </summary>
    public static AudioClip CountdownEnds => AudioClip.Define(1.1f, Loudness.Strong, mix => mix
        .Add(Beep(0.6f, 86))
        .Add(Beep(0.6f, 74), -6)
        .Add(Thump(0.3f, 75), -2)
        .Add(Cymbal(0.9f), -10)
        .Reverb(0.8f, -13));

    /// <summary>
    /// "Ready" and "set" fall at 0 and 0.67 s, and the layers for "fight" share a start of 2 ×
    /// WordSeconds, 1.33 s. The whoosh runs from 0.92 to 1.42 s and so carries "set" over into
    /// "fight". The brass adds a fifth, seven semitones, above each note.
    /// </summary>
    public static AudioClip ReadySetFight => AudioClip.Define(2.8f, Loudness.Huge, mix => mix
        .Add(Notes(1.3f, WordSeconds, note => Brass(0.36f, note).Add(Brass(0.36f, note + 7), -2), 52, 55), -5)
        .Add(Notes(1.3f, WordSeconds, note => Thump(0.35f, Note(note)).Add(Snare(), -6), 38, 41), -4)
        .Add(Whoosh(0.5f, 400, 5000), -12, at: 0.92f)
        .Add(PowerChord(1.2f, 40), -4, at: 2 * WordSeconds)
        .Add(Notes(1, 0, note => Brass(0.9f, note), 64, 71, 76), -3, at: 2 * WordSeconds)
        .Add(Thump(0.5f, 58).Add(Clang(0.5f, 988), -4), at: 2 * WordSeconds)
        .Add(Cymbal(1.3f), -9, at: 2 * WordSeconds)
        .Reverb(1.1f, -13));

    /// <summary>
    /// The loop is one second long, so each knock sounds once in it, low at 0.02 s and high at 0.52
    /// s, with a thump under both. The 0.02 s offset keeps the attacks off the loop's seam.
    /// </summary>
    public static AudioClip ClockTicking => AudioClip.DefineLoop(1, Loudness.Subtle, mix => mix
        .Repeat(Knock(1480).Add(Click(5000), -4), every: 1, from: 0.52f)
        .Repeat(Knock(990), every: 1, from: 0.02f)
        .Repeat(Thump(0.12f, 70), every: 0.5f, level: -9, from: 0.02f)
        .Reverb(0.3f, -18));

    /// <summary>
    /// Four quick notes start at 0, 0.12, 0.24 and 0.36 s, then the held chord and its hits enter
    /// together at 0.5 s.
    /// </summary>
    public static AudioClip Fanfare => AudioClip.Define(2.3f, Loudness.Strong, mix => mix
        .Add(Notes(0.5f, 0.12f, note => Brass(0.12f, note).Add(Snare(), -9), 59, 64, 68, 71), -4)
        .Add(Notes(1.5f, 0, note => Brass(1.4f, note), 52, 64, 68, 71, 76), at: 0.5f)
        .Add(Thump(0.4f, 82), -6, at: 0.5f)
        .Add(Cymbal(1.5f), -13, at: 0.5f)
        .Add(Glitter(1.3f), -15, at: 0.65f)
        .Reverb(1.3f, -11));

    /// <summary>
    /// Three notes at 0, 0.3 and 0.6 s step down by semitones, and the separate long note at 0.9 s
    /// continues both the rhythm and the descent to 52. It is apart because it also bends down by
    /// about a semitone, to 0.94 of its pitch, with a wobble.
    /// </summary>
    public static AudioClip Defeat => AudioClip.Define(2.2f, Loudness.Plain, mix => mix
        .Add(Notes(1, 0.3f, note => Brass(0.29f, note).LowPass(Through((0, 450), (0.12f, 1500), (0.29f, 500)), 3), 55, 54, 53))
        .Add(Brass(1.05f, 52, Sweep(1, 0.94f, 1) * Wobble(6, 0.018f))
            .LowPass(Through((0, 450), (0.15f, 1500), (1, 350)), 3), at: 0.9f)
        .Add(Clang(0.4f, 210), -12, at: 1.7f)
        .Reverb(0.9f, -14));

    public static AudioClip VictoryFlames => AudioClip.Define(1.8f, Loudness.Plain, mix => mix
        .Add(Thump(0.3f, 60), -4)
        .Add(Whoosh(0.4f, 250, 2200), -3)
        .Add(Flame(1.7f).Fade(0.1f, 1.1f), at: 0.03f));

    /// <summary>
    /// Six eighth notes fill 6 × 0.16 = 0.96 s, where the long chord and the cymbal enter. The
    /// drums have their own track of seven beats, which stops them there: thumps on beats 0, 2, 4
    /// and 6, snares on 1, 3 and 5, so the last thump meets the chord.
    /// </summary>
    public static AudioClip VictoryRiff => AudioClip.Define(2.9f, Loudness.Strong, mix => mix
        .Add(Notes(1.1f, Beat, note => PowerChord(Beat, note), 40, 40, 43, 45, 47, 50))
        .Add(PowerChord(1.7f, 52, Wobble(5.5f, 0.007f)), at: 6 * Beat)
        .Add(new Track(7 * Beat).Repeat(Thump(0.14f, 60), every: 2 * Beat).Repeat(Snare(), every: 2 * Beat, from: Beat), -3)
        .Add(Cymbal(1.7f), -8, at: 6 * Beat)
        .Reverb(1, -14));

    /// <summary>
    /// Three chords of two beats each reach the same 6 × Beat as the victory riff. The last chord
    /// then slides to half its pitch, an octave down, between 0.35 and 1.6 s, while its filter
    /// closes.
    /// </summary>
    public static AudioClip DefeatRiff => AudioClip.Define(2.8f, Loudness.Strong, mix => mix
        .Add(Notes(1.1f, 2 * Beat, note => PowerChord(2 * Beat, note).Add(Thump(0.2f, 55), -4), 47, 46, 43))
        .Add(PowerChord(1.6f, 40, Through((0.35f, 1), (1.6f, 0.5f))).LowPass(Sweep(5000, 500, 1.6f)), -2, at: 6 * Beat)
        .Add(Thump(0.5f, 48), -3, at: 6 * Beat)
        .Reverb(1.1f, -13));
}
