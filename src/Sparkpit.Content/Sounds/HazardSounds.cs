/*
 * Mixes the arena hazards' sounds, each a recipe that layers oscillators, noise and Foley effects
 * at set levels and start times. Most are single shots whose layers fit within the clip's length;
 * ElectricHum and AirBlast are loops that size their layers by mix.Seconds. Drive or reverb placed
 * at the end of a recipe works on the layers added before it.
 */
using static Sparkpit.Content.Sounds.Foley;
using static Sparkpit.Engine.Audio.Contour;
using static Sparkpit.Engine.Audio.Synth;

namespace Sparkpit.Content.Sounds;

/// <summary>What the arenas throw at the robots.</summary>
public static class HazardSounds
{
    /// <summary>
    /// The saw sweeps from 70 to 475 hertz, a quarter of the sine's 280 to 1900, so it stays two
    /// octaves below as both climb.
    /// </summary>
    public static AudioClip LaserCharge => AudioClip.Define(1.1f, Loudness.Subtle.PlayedAt(0.5f), mix => mix
        .Add(Sine(1.05f, Sweep(280, 1900, 1.05f) * Wobble(21, 0.03f)).Fade(0.6f, 0.12f))
        .Add(Saw(1.05f, Sweep(70, 475, 1.05f)).LowPass(Sweep(300, 3200, 1), 4).Fade(0.3f, 0.12f), -4)
        .Add(Crackle(1, Sweep(15, 240, 1)).HighPass(4000).Fade(0.7f, 0.1f), -11));

    /// <summary>
    /// The second saw is slightly sharp of a fifth above 147, which would be 220.5. Their shared
    /// overtones, 441 and 443 hertz, therefore beat about twice a second.
    /// </summary>
    public static AudioClip LaserFire => AudioClip.Define(1.2f, Loudness.Plain.PlayedAt(0.5f), mix => mix
        .Add(Saw(0.3f, Sweep(3400, 210, 0.2f)).LowPass(6000).Decay())
        .Add(Saw(1.1f, 147).Add(Saw(1.1f, 221.5f), -2).BandPass(1100 * Wobble(13, 0.45f), 3).Fade(0.04f, 0.8f), -2)
        .Add(Thump(0.2f, 90), -7)
        .Reverb(0.6f, -14));

    /// <summary>
    /// The rates fit the loop: in 2 seconds the 100 and 50 hertz tones and the 1.5 hertz wobble all
    /// complete whole cycles, so they meet their own start at the seam. A new length or rate should
    /// keep to this.
    /// </summary>
    public static AudioClip ElectricHum => AudioClip.DefineLoop(2, Loudness.Background.PlayedAt(0.1f), mix => mix
        .Add(Saw(mix.Seconds, 100).Add(Square(mix.Seconds, 50), -5).LowPass(900 * Wobble(1.5f, 0.25f), 2))
        .Add(Arc(mix.Seconds, 100), -6)
        .HighPass(140)
        .Drive(2));

    /// <summary>
    /// The drive comes after the layers, so that they distort together, and before the reverb, so
    /// that the tail is not driven.
    /// </summary>
    public static AudioClip ShellLaunch => AudioClip.Define(1.1f, Loudness.Plain.PlayedAt(0.2f), mix => mix
        .Add(Thump(0.32f, 66))
        .Add(Noise(0.35f).BandPass(Sweep(520, 190, 0.2f), 4).Decay(), -1)
        .Add(Noise(0.09f, seed: 2).LowPass(4500).Decay(0.0005f), -4)
        .Add(Sine(0.9f, Sweep(1050, 1900, 0.9f) * Flutter(35, 0.012f)).Fade(0.15f, 0.7f), -21, at: 0.1f)
        .Drive(2)
        .Reverb(0.8f, -14));

    public static AudioClip ShellBlast => AudioClip.Define(2.2f, Loudness.Strong.PlayedAt(0.3f), mix => mix
        .Add(Blast(2, 42))
        .Add(Noise(2).LowPass(170, 1.5f).Shape(Flutter(9, 0.6f)).Decay(0.15f), -5, at: 0.1f)
        .Reverb(1.5f, -11));

    public static AudioClip Zap => AudioClip.Define(0.6f, Loudness.Strong, mix => mix
        .Add(Noise(0.05f).HighPass(1500).Decay(0.0005f))
        .Add(Arc(0.5f, Sweep(210, 65, 0.4f)).Decay(), -1)
        .Add(Thump(0.2f, 88), -6)
        .Reverb(0.5f, -15));

    public static AudioClip Electrocution => AudioClip.Define(1.5f, Loudness.Plain, mix => mix
        .Add(Arc(1.4f, 85 * Flutter(14, 0.3f)).Shape(Wobble(11, 0.6f)).Fade(0.005f, 0.8f))
        .Add(Saw(1.3f, Sweep(420, 45, 1.3f)).LowPass(1200, 2).Fade(0.02f, 0.7f), -7));

    /// <summary>
    /// The clang and thump start at 0.08, just before the 0.1-second whoosh ends, so the strike
    /// follows without a gap.
    /// </summary>
    public static AudioClip SpikesUp => AudioClip.Define(0.5f, Loudness.Subtle, mix => mix
        .Add(Whoosh(0.1f, 1500, 6000), -4)
        .Add(Clang(0.35f, 1180), -3, at: 0.08f)
        .Add(Thump(0.15f, 110), at: 0.08f));

    /// <summary>
    /// The three knocks get later and 4 quieter each time, like pieces coming to rest.
    /// </summary>
    public static AudioClip Smash => AudioClip.Define(0.8f, Loudness.Plain, mix => mix
        .Add(Thump(0.25f, 95))
        .Add(Noise(0.3f).BandPass(Sweep(2400, 700, 0.3f)).Decay(), -2)
        .Add(Knock(310), -3, at: 0.03f)
        .Add(Knock(470), -7, at: 0.17f)
        .Add(Knock(390), -11, at: 0.3f)
        .Reverb(0.4f, -16));

    /// <summary>
    /// The differing seeds keep the layers from being one and the same noise. The wobbles make 3
    /// and 72 whole cycles in the 3 seconds, so they join up at the seam.
    /// </summary>
    public static AudioClip AirBlast => AudioClip.DefineLoop(3, Loudness.Subtle, mix => mix
        .Add(Noise(mix.Seconds).BandPass(2600 * Flutter(2, 0.2f), 0.7f).LowPass(7000))
        .Add(Noise(mix.Seconds, seed: 2).BandPass(640 * Wobble(1, 0.08f), 9), -5)
        .Add(Noise(mix.Seconds, seed: 3).LowPass(220).Shape(Wobble(24, 0.5f)), -4));
}
