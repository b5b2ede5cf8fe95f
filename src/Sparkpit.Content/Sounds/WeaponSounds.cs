/*
 * Generates the clips for hits, shots and explosions. Clips that the game plays at a reduced
 * volume take their loudness through PlayedAt, which raises them by what that volume takes away,
 * up to a limit of -8 dB. The number given there must match the volume used in play, or the sound
 * ends up too loud or too quiet.
 */
using static Sparkpit.Content.Sounds.Foley;
using static Sparkpit.Engine.Audio.Contour;
using static Sparkpit.Engine.Audio.Synth;

namespace Sparkpit.Content.Sounds;

/// <summary>Robots hitting, shooting and blowing up.</summary>
public static class WeaponSounds
{
    /// <summary>
    /// Played at 0.2, which costs about 14 dB, the clip is made at -22 + 14 = -8 dB, right at the
    /// limit. A lower volume could not be made up for.
    /// </summary>
    public static AudioClip HeavyHit => AudioClip.Define(0.7f, Loudness.Strong.PlayedAt(0.2f), mix => mix
        .Add(Thump(0.25f, 72))
        .Add(Clang(0.6f, 243), -1)
        .Add(Noise(0.14f).LowPass(Sweep(7000, 900, 0.12f)).Decay(0.0005f), -2)
        .Add(Crackle(0.3f, Sweep(300, 30, 0.3f)).BandPass(2200).Decay(), -9, at: 0.02f)
        .Drive(3)
        .Reverb(0.5f, -16));

    public static AudioClip BladeHit => AudioClip.Define(0.55f, Loudness.Strong, mix => mix
        .Add(Clang(0.5f, 715))
        .Add(Thump(0.14f, 105), -3)
        .Add(Noise(0.1f).BandPass(Sweep(6500, 2400, 0.1f), 1.5f).Decay(0.0005f), -2)
        .Add(Sparks(0.3f), -10, at: 0.01f)
        .Drive(1.8f)
        .Reverb(0.4f, -17));

    /// <summary>
    /// The wobbles complete whole cycles in the two-second loop: 3, 17 and 54 per second give 6, 34
    /// and 108. The final filter comes after the layers and dulls them together.
    /// </summary>
    public static AudioClip SawCutting => AudioClip.DefineLoop(2, Loudness.Plain.PlayedAt(0.8f), mix => mix
        .Add(Saw(mix.Seconds, 430 * Wobble(3, 0.035f) * Wobble(17, 0.02f))
            .BandPass(2100, 1.5f).Shape(Flutter(26, 0.5f)).Drive(3), -4)
        .Add(Noise(mix.Seconds).BandPass(3100 * Flutter(9, 0.12f), 7).Shape(Wobble(54, 0.7f)), -2)
        .Add(Saw(mix.Seconds, 108 * Wobble(3, 0.035f)).LowPass(800), -6)
        .Add(Crackle(mix.Seconds, 220).HighPass(4500), -8)
        .LowPass(8000));

    public static AudioClip Flamethrower => AudioClip.DefineLoop(3, Loudness.Plain.PlayedAt(0.25f), mix => mix
        .Add(Flame(mix.Seconds)));

    public static AudioClip Swoosh => AudioClip.Define(0.38f, Loudness.Plain.PlayedAt(0.5f), mix => mix
        .Add(Whoosh(0.3f, 3200, 520))
        .Add(Whoosh(0.22f, 700, 240), -6, at: 0.05f)
        .Add(Pluck(0.2f, Sweep(190, 150, 0.2f), ringSeconds: 0.25f).LowPass(1800).Decay(), -5));

    /// <summary>
    /// A volume of 0.15 costs about 16.5 dB, so the clip is made near -8.5 dB.
    /// </summary>
    public static AudioClip MissileLaunch => AudioClip.Define(0.85f, Loudness.Plain.PlayedAt(0.15f), mix => mix
        .Add(Thump(0.13f, 125), -2)
        .Add(Noise(0.8f).BandPass(Through((0, 700), (0.12f, 2900), (0.8f, 1100)), 1.4f).Shape(Flutter(60, 0.4f)).Decay(0.04f))
        .Add(Saw(0.6f, Sweep(880, 360, 0.6f) * Flutter(50, 0.04f)).LowPass(2200).Decay(0.05f), -14)
        .Drive(3));

    public static AudioClip MissileBlast => AudioClip.Define(1, Loudness.Strong.PlayedAt(0.2f), mix => mix
        .Add(Blast(0.9f, 82))
        .Add(Sparks(0.4f), -14)
        .Reverb(0.6f, -15));

    /// <summary>
    /// Six clangs of debris start between 0.5 and 1.35 s, and the Decay on the whole run makes the
    /// later ones fainter. Notes is qualified because Instruments is not imported statically here.
    /// </summary>
    public static AudioClip Wrecked => AudioClip.Define(2.1f, Loudness.Huge, mix => mix
        .Add(Blast(1.8f, 52))
        .Add(Blast(0.8f, 95), -6, at: 0.13f)
        .Add(Clang(0.7f, 188), -8)
        .Add(Instruments.Notes(1.3f, 0.17f, note => Clang(0.25f, Note(note)), 79, 72, 84, 76, 88, 81).Decay(), -14, at: 0.5f)
        .Reverb(1.2f, -13));
}
