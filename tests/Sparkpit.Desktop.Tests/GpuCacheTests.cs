using Sparkpit.Desktop.Graphics;

namespace Sparkpit.Desktop.Tests;

public sealed class GpuCacheTests : EngineTest
{
    // Each letter is a drawing of the same copy, with the game's frames since the last one: 1 to 9, or 0 for a second
    // drawing of the same frame. The copy is kept while fewer than 10 of the game's frames have passed without it.
    [Theory]
    [InlineData("9", true)]
    [InlineData("99", false)]
    [InlineData("111111111", true)]
    [InlineData("1111111111", false)]
    [InlineData("80", true)]
    [InlineData("90", false)]
    public void A_copy_lasts_for_the_games_frames_whether_drawn_or_not(string drawings, bool kept)
    {
        var cache = new GpuCache<string, Copy>(_ => new Copy(), idleFrames: 10);
        var copy = cache["picture"];
        cache.EndFrame();
        foreach (var frames in drawings)
        {
            Step(frames - '0');
            cache.EndFrame();
        }

        Assert.Equal(kept, cache.Contains("picture"));
        Assert.Equal(!kept, copy.IsDisposed);
    }

    [Fact]
    public void What_a_drawing_uses_is_kept_after_a_long_stretch_without_drawing_and_the_rest_goes()
    {
        var cache = new GpuCache<string, Copy>(_ => new Copy(), idleFrames: 10);
        _ = (cache["shown"], cache["gone"]);
        cache.EndFrame();
        Step(1000);
        _ = cache["shown"];
        cache.EndFrame();
        Assert.Equal((true, false), (cache.Contains("shown"), cache.Contains("gone")));

        // A restart counts the game's frames from 0 again: a drawing after it is one frame on, not thousands back.
        Restart();
        cache.EndFrame();
        Assert.True(cache.Contains("shown"));
    }

    private sealed class Copy : IDisposable
    {
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }
}
