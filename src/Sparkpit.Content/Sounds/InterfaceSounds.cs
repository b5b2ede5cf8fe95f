/*
 * Builds the short clips for menu input and for upgrading gear. Each property layers generated
 * tones and noises in a mix, where Add takes a level in decibels and a start in seconds, and
 * Reverb follows the layers it acts on. Bell and Mallet take a note number, but Knock, Clang and
 * Thump take a frequency, hence the Note(note) conversion inside some Notes calls.
 */
using static Sparkpit.Content.Sounds.Foley;
using static Sparkpit.Content.Sounds.Instruments;
using static Sparkpit.Engine.Audio.Contour;
using static Sparkpit.Engine.Audio.Synth;

namespace Sparkpit.Content.Sounds;

/// <summary>Taps, tabs and the garage.</summary>
public static class InterfaceSounds
{
    public static AudioClip Tap => AudioClip.Define(0.12f, Loudness.Subtle, mix => mix
        .Add(Sine(0.09f, Sweep(520, 980, 0.03f)).Decay())
        .Add(Knock(1250), -10));

    /// <summary>
    /// The second tone starts at 0.065 s, before the first ends at 0.08 s, so the two falling
    /// sweeps join without a gap.
    /// </summary>
    public static AudioClip Back => AudioClip.Define(0.22f, Loudness.Subtle, mix => mix
        .Add(Sine(0.08f, Sweep(820, 620, 0.04f)).Decay())
        .Add(Sine(0.13f, Sweep(560, 380, 0.06f)).Decay(), at: 0.065f)
        .Add(Click(2400), -10));

    public static AudioClip Tab => AudioClip.Define(0.26f, Loudness.Subtle, mix => mix
        .Add(Whoosh(0.16f, 700, 2800), -3)
        .Add(Knock(760), at: 0.11f));

    public static AudioClip PlayButton => AudioClip.Define(0.75f, Loudness.Strong, mix => mix
        .Add(Thump(0.2f, 85), -2)
        .Add(Clang(0.25f, 620), -9)
        .Add(Saw(0.4f, Sweep(80, 260, 0.3f)).LowPass(Sweep(500, 3000, 0.3f), 2).Fade(0.03f, 0.2f), -8)
        .Add(Notes(0.6f, 0.08f, note => Bell(0.5f, note), 79, 86), -3, at: 0.05f)
        .Reverb(0.6f, -14));

    public static AudioClip Equip => AudioClip.Define(0.55f, Loudness.Plain, mix => mix
        .Add(Notes(0.2f, 0.032f, note => Knock(Note(note)), 88, 89, 91, 93), -7)
        .Add(Thump(0.14f, 115), -2, at: 0.15f)
        .Add(Clang(0.3f, 840), at: 0.15f)
        .Add(Noise(0.22f).BandPass(5200).Decay(0.02f), -15, at: 0.2f));

    /// <summary>
    /// The saw rises for 0.36 s and the glitter starts as it ends. The fifth bell, at 0.06 + 4 ×
    /// 0.07 = 0.34 s, lands just before that, so move these times together.
    /// </summary>
    public static AudioClip Upgrade => AudioClip.Define(1.1f, Loudness.Strong, mix => mix
        .Add(Clang(0.3f, 1050), -5)
        .Add(Saw(0.36f, Sweep(190, 1050, 0.36f)).LowPass(2600, 2).Fade(0.2f, 0.08f), -13)
        .Add(Notes(1, 0.07f, note => Bell(0.65f, note), 72, 76, 79, 84, 88), at: 0.06f)
        .Add(Glitter(0.65f), -13, at: 0.36f)
        .Reverb(0.9f, -12));

    /// <summary>
    /// The bell at 0.18 s takes the next step after the mallets at 0, 0.06 and 0.12 s.
    /// </summary>
    public static AudioClip Bonus => AudioClip.Define(0.6f, Loudness.Plain, mix => mix
        .Add(Notes(0.5f, 0.06f, Mallet, 81, 85, 88))
        .Add(Bell(0.4f, 93), -5, at: 0.18f)
        .Reverb(0.6f, -14));
}
