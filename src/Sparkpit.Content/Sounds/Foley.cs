using static Sparkpit.Engine.Audio.Contour;
using static Sparkpit.Engine.Audio.Synth;

namespace Sparkpit.Content.Sounds;

/// <summary>The noises of things, from which the recipes are layered.</summary>
internal static class Foley
{
    public static Track Click(float hertz) => Noise(0.02f).BandPass(hertz, 2).Decay(0.0005f);

    /// <summary>A weight landing: a tone that drops to the frequency, driven so that small speakers show it too.</summary>
    public static Track Thump(float seconds, float hertz) => Sine(seconds, Sweep(hertz * 3, hertz, 0.05f)).Decay().Drive(2.5f);

    public static Track Knock(float hertz) => Struck(0.09f, hertz, 1, 1.83f, 2.71f, 4.1f).Add(Click(hertz * 4), -3);

    /// <summary>A steel plate.</summary>
    public static Track Clang(float seconds, float hertz) =>
        Struck(seconds, hertz, 1, 1.59f, 2.14f, 2.3f, 2.92f, 3.6f, 4.23f, 5.4f, 5.47f, 6.9f, 8.71f, 11.3f);

    public static Track Coin(float hertz) => Struck(0.22f, hertz, 1, 1.007f, 1.72f, 2.33f, 3.1f).Add(Click(7000), -4);

    public static Track Whoosh(float seconds, float fromHertz, float toHertz) =>
        Noise(seconds, seed: 2).BandPass(Sweep(fromHertz, toHertz, seconds), 2.5f)
            .LowPass(7000).Fade(seconds * 0.45f, seconds * 0.55f);

    public static Track Sparks(float seconds) => Crackle(seconds, Sweep(500, 30, seconds), seed: 3).HighPass(3500).Decay();

    /// <summary>A crack, a fireball that darkens as it spreads, and falling debris. The bigger, the lower.</summary>
    public static Track Blast(float seconds, float hertz) => new Track(seconds)
        .Add(Noise(0.06f, seed: 4).HighPass(900).Decay(0.0005f), -5)
        .Add(Noise(seconds, seed: 5).LowPass(Sweep(hertz * 50, hertz * 4, seconds * 0.6f))
            .Shape(Flutter(28, 0.5f)).Decay().Drive(3))
        .Add(Thump(seconds * 0.5f, hertz), -3)
        .Add(Crackle(seconds * 0.9f, Sweep(160, 12, seconds)).BandPass(1800).Decay(0.08f), -14, at: seconds * 0.08f);

    /// <summary>Burning gas: a roar, a hiss and spitting.</summary>
    public static Track Flame(float seconds) => new Track(seconds)
        .Add(Noise(seconds, seed: 6).LowPass(420 * Flutter(11, 0.45f), 1.3f).Shape(Flutter(19, 0.45f, seed: 2)).Drive(2))
        .Add(Noise(seconds, seed: 7).BandPass(1700 * Flutter(6, 0.25f), 0.8f).LowPass(6000), -9)
        .Add(Crackle(seconds, 40).BandPass(3000), -9);

    /// <summary>An electric arc, spitting at the frequency.</summary>
    public static Track Arc(float seconds, Contour hertz) => Saw(seconds, hertz)
        .HighPass(2200 * Flutter(45, 0.6f), 4)
        .Add(Crackle(seconds, 260, seed: 8).HighPass(2500), -2)
        .Shape(Flutter(33, 0.7f, seed: 3))
        .Drive(3)
        .LowPass(9000);

    /// <summary>People shouting "ah", each at a pitch and with a breath of their own. Excitement runs from 0 to 1.</summary>
    public static Track Crowd(float seconds, float excitement)
    {
        const int People = 18;
        var throats = new Track(seconds).Add(Noise(seconds, seed: 9).LowPass(2500), 8);
        for (var person = 0; person < People; person++)
        {
            var pitch = (130 + (110 * excitement)) * MathF.Pow(2.4f, person / (float)People);
            var shout = Saw(seconds, pitch * Flutter(1.7f, 0.16f, person) * Flutter(23, 0.035f, person + People));
            throats.Add(shout.Shape(Flutter(1.3f + (person * 0.11f), 1, person + (2 * People))), -3);
        }

        var mouth = 1 + (0.25f * excitement);
        return new Track(seconds)
            .Add(Vowel(throats, 620 * mouth))
            .Add(Vowel(throats, 1080 * mouth), -4)
            .Add(Vowel(throats, 2600), -16 + (6 * excitement))
            .LowPass(4500)
            .Reverb(1.4f, 0);
    }

    public static Track Applause(float seconds, float clapsPerSecond) =>
        Crackle(seconds, clapsPerSecond, seed: 10).BandPass(1700, 0.9f).Reverb(0.7f, -6);

    public static Track Whistle(float hertz) =>
        Sine(0.6f, hertz * Through((0, 0.7f), (0.12f, 1), (0.4f, 1.04f), (0.6f, 0.75f)) * Flutter(30, 0.01f)).Fade(0.06f, 0.2f);

    private static Track Vowel(Track throats, float formant) => new Track(throats.Seconds).Add(throats).BandPass(formant, 2.5f);
}
