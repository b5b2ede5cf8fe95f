/*
 * Compares the smaller levels of a texture that Levels.Fill works out on the processor with those
 * that the driver makes from the same pixels. For each size two textures are stored, one with its
 * pixels and one empty for Levels.Fill, and then read back level by level. Faults are collected
 * and asserted at the end, so that one run names every size and level that differs.
 */
using Sparkpit.Content;
using Sparkpit.Desktop.Graphics;
using Sparkpit.Pilot;

namespace Sparkpit.Desktop.Tests;

public sealed class LevelsTests
{
    [WindowFact]
    public void Levels_reduced_on_the_processor_are_those_that_the_driver_makes_and_leave_no_arrays()
    {
        using var run = new PilotRun(new PilotOptions
        {
            Game = SparkpitGame.Definition with { Scenes = () => [] },
            Window = true,
            Size = (64, 64),
        });
        var random = new Random(7);
        var faults = new List<string>();
        // The sizes cover square, oblong and odd pictures, and one that is a single texel wide
        // from the start.
        foreach (var (width, height) in new[] { (768, 768), (768, 512), (96, 64), (5, 3), (1, 6) })
        {
            var pixels = new uint[width * height];
            for (var i = 0; i < pixels.Length; i++)
            {
                // Premultiplied, as every picture is: no channel above its alpha.
                var alpha = (uint)random.Next(256);
                pixels[i] = (alpha << 24) | ((uint)random.Next((int)alpha + 1) << 16) | ((uint)random.Next((int)alpha + 1) << 8)
                    | (uint)random.Next((int)alpha + 1);
            }

            using var driver = new GpuTexture(minFilter: GlCode.LinearMipmapLinear);
            driver.Store(width, height, pixels);
            using var processor = new GpuTexture(minFilter: GlCode.LinearMipmapLinear);
            processor.Store(width, height);
            var before = GC.GetAllocatedBytesForCurrentThread();
            Levels.Fill(processor, pixels, width, height);
            // The large sizes are what make this tell: level 1 of 768x768 alone would be an array
            // of 384 x 384 x 4 = 589,824 bytes, while all of 5x3 is only 60.
            if (GC.GetAllocatedBytesForCurrentThread() - before is > 1024 and var allocated)
            {
                // Its buffers are freed as it ends; arrays of the managed heap would outlive it.
                faults.Add($"{width}x{height}: {allocated} bytes allocated in the managed heap");
            }

            // Sides are halved rounding down but not below 1, until both are 1: 5x3 gives 2x1 and
            // 1x1, and 1x6 gives 1x3 and 1x1.
            for (var (level, w, h) = (1, width, height); w > 1 || h > 1; level++)
            {
                (w, h) = (Math.Max(1, w / 2), Math.Max(1, h / 2));
                var (expected, actual) = (Levels.Of(driver, level, w, h), Levels.Of(processor, level, w, h));
                var differing = expected.Zip(actual).Count(pair => pair.First != pair.Second);
                if (differing > 0)
                {
                    faults.Add($"{width}x{height} level {level}: {differing} of {expected.Length} texels differ");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.Empty(run.Errors);
    }
}
