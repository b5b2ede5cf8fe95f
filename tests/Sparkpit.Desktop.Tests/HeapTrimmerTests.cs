/*
 * Checks when a HeapTrimmer calls its trim action, which it decides from being told at the end of
 * each frame whether anything was freed. The first test feeds it made-up frames; the second feeds
 * it what a real GpuCache reports from EndFrame.
 */
using Sparkpit.Desktop.Graphics;

namespace Sparkpit.Desktop.Tests;

public sealed class HeapTrimmerTests
{
    // Each letter is a frame: R freed something on the graphics card, q freed nothing. Trims are at least 3 frames apart.
    [Theory]
    [InlineData("", 0)]
    [InlineData("qqqq", 0)]
    [InlineData("RRRR", 0)]
    [InlineData("Rq", 1)]
    [InlineData("RRRqqq", 1)]
    [InlineData("RqRq", 1)]
    [InlineData("RqRqq", 2)]
    [InlineData("RqqqRq", 2)]
    [InlineData("RqRqRqRq", 2)]
    public void Trims_once_after_each_run_of_frames_that_freed_something_and_not_again_too_soon(string frames, int trims)
    {
        var trimmed = 0;
        var trimmer = new HeapTrimmer(() => trimmed++, gapFrames: 3);
        foreach (var frame in frames)
        {
            // In RqRqq the first trim comes at frame 2. Frame 4 is quiet but only 2 frames later,
            // so the trim that is due waits for frame 5.
            trimmer.EndFrame(released: frame == 'R');
        }

        Assert.Equal(trims, trimmed);
    }

    [Fact]
    public void What_the_graphics_card_frees_when_it_expires_or_dies_reaches_the_trimmer()
    {
        var (trimmed, dead) = (0, "");
        var trimmer = new HeapTrimmer(() => trimmed++, gapFrames: 1);
        var cache = new GpuCache<string, Copy>(_ => new Copy(), idleFrames: 2);
        void Frame(params string[] drawn)
        {
            foreach (var key in drawn)
            {
                _ = cache[key];
            }

            trimmer.EndFrame(cache.EndFrame(key => key == dead));
        }

        // "idle" is drawn only here. With idleFrames at 2 it goes at the end of the third frame,
        // and the quiet fourth one trims.
        Frame("kept", "idle");
        Frame("kept");
        Frame("kept");
        Assert.Equal(0, trimmed);
        Frame("kept");
        Frame("kept");
        Assert.Equal((1, 1), (trimmed, cache.Count));

        // The predicate must drop the copy in the very next frame. Left to expire, it would go one
        // frame later, and the second trim would come too late for the check.
        dead = "kept";
        Frame();
        Frame();
        Assert.Equal((2, 0), (trimmed, cache.Count));
    }

    private sealed class Copy : IDisposable
    {
        public void Dispose()
        {
        }
    }
}
