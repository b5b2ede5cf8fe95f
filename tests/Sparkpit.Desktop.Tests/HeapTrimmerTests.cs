using Sparkpit.Desktop.Graphics;

namespace Sparkpit.Desktop.Tests;

public sealed class HeapTrimmerTests
{
    // Each letter is a frame: R freed something on the graphics card, q freed nothing.
    [Theory]
    [InlineData("", 0)]
    [InlineData("qqqq", 0)]
    [InlineData("RRRR", 0)]
    [InlineData("Rq", 1)]
    [InlineData("RRRqqq", 1)]
    [InlineData("qRqRRq", 2)]
    public void Trims_once_after_each_run_of_frames_that_freed_something(string frames, int trims)
    {
        var trimmed = 0;
        var trimmer = new HeapTrimmer(() => trimmed++);
        foreach (var frame in frames)
        {
            trimmer.EndFrame(released: frame == 'R');
        }

        Assert.Equal(trims, trimmed);
    }
}
