using Sparkpit.Desktop.Graphics;

namespace Sparkpit.Desktop.Tests;

public sealed class GlowAreaTests
{
    // A camera at the origin looking along +z, 90 degrees wide and high, seeing from 0.1 m to 100 m.
    private static readonly Matrix4x4 s_worldToClip = new()
    {
        M11 = 1,
        M22 = 1,
        M33 = 100.1f / 99.9f,
        M34 = 1,
        M43 = -2 * 100 * 0.1f / 99.9f,
    };

    [Theory]
    [InlineData(0, 0, 5, 1)]
    [InlineData(3, -2, 4, 0.5f)]
    [InlineData(-6, 1, 2, 3)]
    public void Every_point_of_a_box_in_front_of_the_eye_lies_in_its_area(float x, float y, float z, float size)
    {
        var bounds = new Bounds(new Vector3(x, y, z), new Vector3(size, size * 0.7f, size * 1.3f));
        var area = GlowArea.Of(bounds, s_worldToClip);

        var random = new Random(7);
        for (var i = 0; i < 500; i++)
        {
            var point = bounds.Min + (bounds.Size * new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()));
            var clip = Vector4.Transform(point, s_worldToClip);
            var onScreen = new Vector2(clip.X, clip.Y) / clip.W;
            Assert.True(onScreen.X >= area.Min.X && onScreen.Y >= area.Min.Y, $"{point} lies beyond {area}.");
            Assert.True(onScreen.X <= area.Max.X && onScreen.Y <= area.Max.Y, $"{point} lies beyond {area}.");
        }
    }

    [Theory]
    [InlineData(0, 0, 0, 1)]   // round the eye
    [InlineData(4, 0, 0.5f, 2)] // beside it, reaching behind
    [InlineData(0, 0, -5, 1)]  // behind it
    public void A_box_that_reaches_the_eyes_plane_may_cover_the_whole_screen(float x, float y, float z, float size) =>
        Assert.Equal(GlowArea.Whole, GlowArea.Of(new Bounds(new Vector3(x, y, z), new Vector3(size)), s_worldToClip));

    [Fact]
    public void The_pixels_of_an_area_reach_round_it_and_stop_at_the_picture()
    {
        var middle = new GlowArea(new Vector2(-0.5f, 0), new Vector2(0, 0.5f));
        Assert.Equal((40, 90, 70, 70), middle.InPixels(200, 200, (10, 10)));
        Assert.Equal((0, 0, 200, 200), GlowArea.Whole.InPixels(200, 200, (10, 10)));
        Assert.Equal((0, 0, 110, 200), new GlowArea(new Vector2(-3, -3), new Vector2(0, 3)).InPixels(200, 200, (10, 10)));
        Assert.Equal(default, new GlowArea(new Vector2(1.2f, 0), new Vector2(1.5f, 0.5f)).InPixels(200, 200, (10, 10)));
        Assert.Equal(default, GlowArea.None.InPixels(200, 200, (10, 10)));
    }
}
