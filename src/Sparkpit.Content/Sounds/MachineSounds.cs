/*
 * Generates two-second loops for a saw, a spinner and a laser beam. Layers take their length from
 * mix.Seconds to fill the loop, and the wobbles complete whole cycles in it: 4.5 per second gives
 * 9, and 26 gives 52. Keep that when changing a rate or the length, or the seam may be heard.
 */
using static Sparkpit.Engine.Audio.Contour;
using static Sparkpit.Engine.Audio.Synth;

namespace Sparkpit.Content.Sounds;

/// <summary>Things that run, for sources that sit on them in the world.</summary>
public static class MachineSounds
{
    public static AudioClip SawSpinning => AudioClip.DefineLoop(2, Loudness.Background, mix => mix
        .Add(Saw(mix.Seconds, 520 * Wobble(4.5f, 0.008f)).BandPass(1800, 1.2f), -3)
        .Add(Saw(mix.Seconds, 130).LowPass(650), -3)
        .Add(Noise(mix.Seconds).BandPass(4300, 5).Shape(Wobble(26, 0.5f)), -6));

    public static AudioClip Spinner => AudioClip.DefineLoop(2, Loudness.Background, mix => mix
        .Add(Noise(mix.Seconds).BandPass(480 * Wobble(12, 0.4f), 2.5f).Shape(Wobble(12, 0.9f)))
        .Add(Saw(mix.Seconds, 96).LowPass(420, 2).Shape(Wobble(12, 0.3f)), -6)
        .Add(Sine(mix.Seconds, 1152), -26));

    /// <summary>
    /// The two saws lie 1.5 Hz apart, so they beat three times in each loop.
    /// </summary>
    public static AudioClip LaserBeam => AudioClip.DefineLoop(2, Loudness.Subtle, mix => mix
        .Add(Saw(mix.Seconds, 165).Add(Saw(mix.Seconds, 166.5f), -5).BandPass(1300 * Wobble(9, 0.3f), 3))
        .Add(Sine(mix.Seconds, 1980 * Wobble(18, 0.012f)), -15)
        .Add(Crackle(mix.Seconds, 90).HighPass(4000), -13));
}
