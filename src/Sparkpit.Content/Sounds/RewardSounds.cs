/*
 * Generates the clips for currency, purchases, boxes and cards. Most are a run of quick notes,
 * whose start times follow from the spacing given to Notes, set against a few single hits placed
 * with "at". Coin, Knock and Struck take a frequency, so runs of them convert each number with
 * Note, while Bell and Mallet take the note number itself.
 */
using static Sparkpit.Content.Sounds.Foley;
using static Sparkpit.Content.Sounds.Instruments;
using static Sparkpit.Engine.Audio.Contour;
using static Sparkpit.Engine.Audio.Synth;

namespace Sparkpit.Content.Sounds;

/// <summary>Money, packs and cards.</summary>
public static class RewardSounds
{
    public static AudioClip CoinLands => AudioClip.Define(0.3f, Loudness.Subtle, mix => mix
        .Add(Coin(1976), -3)
        .Add(Coin(2637), at: 0.05f));

    public static AudioClip GemLands => AudioClip.Define(0.5f, Loudness.Subtle, mix => mix
        .Add(Notes(0.45f, 0.03f, note => Struck(0.35f, Note(note), 1, 2.32f, 4.25f), 93, 100, 105))
        .Add(Click(8000), -12)
        .Reverb(0.5f, -10));

    /// <summary>
    /// Seven coins fall in pitch, the last starting at 6 × 0.055 = 0.33 s. The knock and thump at
    /// 0.42 s close the run, so they must stay behind it.
    /// </summary>
    public static AudioClip EntryFee => AudioClip.Define(0.75f, Loudness.Plain, mix => mix
        .Add(Notes(0.6f, 0.055f, note => Coin(Note(note)), 101, 98, 99, 95, 96, 92, 91))
        .Add(Knock(240), -2, at: 0.42f)
        .Add(Thump(0.15f, 100), -6, at: 0.42f));

    /// <summary>
    /// The bells start at 0.11 and 0.18 s, and the quieter coins follow from 0.28 to 0.58 s.
    /// </summary>
    public static AudioClip Purchase => AudioClip.Define(1.2f, Loudness.Strong, mix => mix
        .Add(Knock(420), -3)
        .Add(Crackle(0.12f, 300).BandPass(2500).Fade(0.01f, 0.05f), -7)
        .Add(Notes(1, 0.07f, note => Bell(0.9f, note), 91, 96), at: 0.11f)
        .Add(Notes(0.7f, 0.06f, note => Coin(Note(note)), 98, 102, 97, 103, 100, 104), -10, at: 0.28f)
        .Reverb(0.8f, -14));

    /// <summary>
    /// The second knock, at 0.15 s and 10 dB below the first, is the box's small bounce.
    /// </summary>
    public static AudioClip BoxDrop => AudioClip.Define(0.5f, Loudness.Strong, mix => mix
        .Add(Thump(0.26f, 75))
        .Add(Knock(230), -1)
        .Add(Noise(0.25f).LowPass(Sweep(2600, 400, 0.2f)).Decay(), -8)
        .Add(Clang(0.25f, 470), -13, at: 0.01f)
        .Add(Knock(280), -11, at: 0.15f));

    /// <summary>
    /// A knock every 0.062 s is about 16 a second, the rate at which the crackle wobbles, so the
    /// rattle pulses with the knocks.
    /// </summary>
    public static AudioClip BoxShake => AudioClip.Define(0.6f, Loudness.Plain, mix => mix
        .Add(Notes(0.55f, 0.062f, note => Knock(Note(note)), 60, 65, 61, 66, 63, 68, 65, 71))
        .Add(Crackle(0.55f, 130).BandPass(3600, 3).Shape(Wobble(16, 0.9f)).Fade(0.05f, 0.15f), -7)
        .Add(Whoosh(0.55f, 400, 1800), -15));

    /// <summary>
    /// Seven bells climb from 0.09 to 0.33 s, and the glitter takes over at 0.35 s.
    /// </summary>
    public static AudioClip BoxOpen => AudioClip.Define(1.5f, Loudness.Strong, mix => mix
        .Add(Knock(520), -3)
        .Add(Thump(0.22f, 95), -2, at: 0.05f)
        .Add(Noise(0.5f).BandPass(Sweep(1200, 6500, 0.4f)).Decay(0.02f), -8, at: 0.05f)
        .Add(Notes(1.3f, 0.04f, note => Bell(1, note), 67, 72, 76, 79, 83, 86, 91), at: 0.09f)
        .Add(Glitter(1), -11, at: 0.35f)
        .Reverb(1.2f, -10));

    public static AudioClip CardFlip => AudioClip.Define(0.36f, Loudness.Plain, mix => mix
        .Add(Whoosh(0.1f, 1500, 5200), -3)
        .Add(Click(2800), at: 0.075f)
        .Add(Mallet(88), -4, at: 0.08f));

    /// <summary>
    /// The pop is over within 0.07 s. The crackle after it thins out, its rate sweeping from 420
    /// down to 25, as if the pieces were settling.
    /// </summary>
    public static AudioClip Confetti => AudioClip.Define(1, Loudness.Plain, mix => mix
        .Add(Sine(0.07f, Sweep(950, 210, 0.04f)).Decay().Drive(2))
        .Add(Noise(0.07f).BandPass(1900, 0.7f).Decay(0.0005f), -1)
        .Add(Crackle(0.9f, Sweep(420, 25, 0.9f)).BandPass(5200).Decay(0.05f), -6, at: 0.03f)
        .Add(Glitter(0.8f), -15, at: 0.08f)
        .Reverb(0.6f, -14));

    /// <summary>
    /// The ninth coin starts at 8 × 0.045 = 0.36 s, just before the bell at 0.4 s.
    /// </summary>
    public static AudioClip Bounty => AudioClip.Define(0.9f, Loudness.Plain, mix => mix
        .Add(Notes(0.8f, 0.045f, note => Coin(Note(note)), 91, 95, 93, 98, 96, 100, 99, 103, 105))
        .Add(Bell(0.45f, 96), -3, at: 0.4f));
}
