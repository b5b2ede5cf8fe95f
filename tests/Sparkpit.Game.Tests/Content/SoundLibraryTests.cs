/*
 * Checks the sound library as data: which ids resolve to looping clips, and whether the samples of
 * each audio clip among the assets are fit to play. The audibility test reads all samples up
 * front, can write the clips out as wave files, then measures each one. Loops go on to a stricter
 * look at the seam where their end meets their beginning.
 */
using Sparkpit.Content.Sounds;

namespace Sparkpit.Game.Tests.Content;

public sealed class SoundLibraryTests : GameTest
{
    [Fact]
    public void Every_id_has_a_clip_and_exactly_those_that_the_game_loops_are_loops()
    {
        Enum[] ids = [.. Enum.GetValues<GeneralSFX>(), .. Enum.GetValues<SFX>(), .. Enum.GetValues<KTSFX>()];
        Enum[] looped =
        [
            SFX.SawHit, SFX.Flamethrower, SFX.Audience_Level1, SFX.Audience_Level2, SFX.Audience_Level3, SFX.ElectricFloor,
            KTSFX.UITimesUpTicTac,
        ];

        // Equal compares in order, and Where keeps the order of the ids, so the expected list must
        // follow the enums as they are joined above, with SFX before KTSFX.
        Assert.Equal(looped, ids.Where(id => SoundLibrary.Effects.Library[SoundLibrarySO.KeyOf(id)].IsLoop));
    }

    [Fact]
    public void Every_clip_is_audible_unclipped_and_free_of_clicks_at_its_ends()
    {
        var clips = Assets.All<AudioClip>().ToList();
        Parallel.ForEach(clips, clip => _ = clip.Samples);
        // The export runs before the asserts, so a clip that fails below can still be listened to.
        if (Environment.GetEnvironmentVariable("SPARKPIT_SOUNDS_OUT") is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
            clips.ForEach(clip => WriteWave(Path.Combine(folder, clip.Name + ".wav"), clip.Samples));
        }

        Assert.NotEmpty(clips);
        Assert.All(clips, clip =>
        {
            var samples = clip.Samples;
            Assert.InRange(Mastering.Loudness(samples), -37, -7);
            // Written as a negated "less than" so that NaN is caught too: any comparison with NaN
            // is false, which the negation turns into a hit.
            Assert.DoesNotContain(samples, sample => !(Math.Abs(sample) < 0.98f));
            Assert.InRange(samples.Average(), -0.005f, 0.005f);
            if (clip.IsLoop)
            {
                AssertSeamless(samples);
            }
            else
            {
                Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.001f);
            }
        });
    }

    // The step across the seam is like the steps on either side of it, and the level does not jump there.
    private static void AssertSeamless(float[] samples)
    {
        const int Near = 64;
        // Half a second of samples. A loop shorter than this makes the slices below throw.
        const int Stretch = AudioClip.SampleRate / 2;
        var stepNearby = Math.Max(LargestStep(samples[..Near]), LargestStep(samples[^Near..]));
        // With a largest nearby step of 0.02, the jump from the last sample to the first may be at
        // most 0.03.
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 1.5f * stepNearby);
        Assert.InRange(Mastering.Loudness(samples[..Stretch]) - Mastering.Loudness(samples[^Stretch..]), -4, 4);
    }

    private static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();

    private static void WriteWave(string path, float[] samples)
    {
        const short Pcm = 1;
        const short Mono = 1;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes: 4 for WAVE, 24 for the format chunk and
        // 8 for the data header make 36. A hundred samples give 236, in a file of 244 bytes.
        file.Write(36 + (samples.Length * sizeof(short)));
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Pcm);
        file.Write(Mono);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * sizeof(short));
        file.Write((short)sizeof(short));
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(samples.Length * sizeof(short));
        Array.ForEach(samples, sample => file.Write((short)(sample * short.MaxValue)));
    }
}
