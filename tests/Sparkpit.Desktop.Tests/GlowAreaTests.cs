/*
 * Checks how glowing things are turned into the parts of the picture that need a halo. A GlowArea
 * bounds a box in screen coordinates from -1 to 1, InPixels widens it by the halo's reach and cuts
 * it to the picture, and GlowBoxes lays the areas out as haloed and plain pixel boxes. The tests
 * follow that order, and end with a mesh whose parts glow separately. They share one camera
 * matrix, which puts a point's depth z into W, so that dividing by W gives its place on the
 * screen.
 */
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
        // The third box runs from z = 2 - 1.95 = 0.05 to 3.95: nearer than the near plane, yet in
        // front of the eye, so W stays positive. It also lies wholly left of the view, as x / z is
        // at most -4.5 / 3.95 = -1.14, so its area has to hold points beyond -1.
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

    /// <summary>
    /// At z = 0 the division by W has no result, and behind it the signs flip, so corners there
    /// cannot bound the box. The second box, for one, runs from z = -0.5 to 1.5. The whole screen
    /// is the answer that cannot leave a glow out, and it is given even for a box wholly behind the
    /// eye.
    /// </summary>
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
        // Across, -0.5 to 0 is pixels 50 to 100, and with a reach of 10 becomes 40 to 110, 70
        // wide. Upwards, 0 to 0.5 is 100 to 150, and becomes 90 to 160.
        Assert.Equal((40, 90, 70, 70), middle.InPixels(200, 200, (10, 10)));
        Assert.Equal((0, 0, 200, 200), GlowArea.Whole.InPixels(200, 200, (10, 10)));
        Assert.Equal((0, 0, 110, 200), new GlowArea(new Vector2(-3, -3), new Vector2(0, 3)).InPixels(200, 200, (10, 10)));
        // The left edge, 1.2, is pixel 220; less the reach it is 210, still outside the 200 of the
        // picture, so nothing is left.
        Assert.Equal(default, new GlowArea(new Vector2(1.2f, 0), new Vector2(1.5f, 0.5f)).InPixels(200, 200, (10, 10)));
        Assert.Equal(default, GlowArea.None.InPixels(200, 200, (10, 10)));
    }

    [Fact]
    public void Glow_boxes_keep_apart_what_glows_apart_and_with_the_rest_cover_every_pixel_once()
    {
        // Lamps at two corners, one on an edge beside another lamp, then more than fit apart, and all the screen.
        GlowArea[][] layouts =
        [
            [Box(-0.9f, -0.9f, 0.05f), Box(0.8f, 0.8f, 0.05f)],
            [Box(0.97f, 0, 0.1f), Box(0.8f, 0.05f, 0.05f), Box(-0.5f, 0.5f, 0.02f)],
            [.. Enumerable.Range(0, 12).Select(lamp => Box((lamp % 4 * 0.55f) - 0.85f, (lamp / 4 * 0.7f) - 0.7f, 0.03f))],
            [Box(0, 0, 0.1f), GlowArea.Whole],
            [],
        ];
        var (width, height, reach) = (120, 200, (X: 7, Y: 9));
        List<PixelBox> haloed = [], plain = [];
        foreach (var layout in layouts)
        {
            var boxes = new GlowBoxes();
            foreach (var area in layout)
            {
                boxes.Add(area);
            }

            // The same two lists go into each call, still holding the last layout's boxes, so Lay
            // has to empty them itself, or pixels would count twice.
            boxes.Lay(width, height, reach, haloed, plain);

            var times = new int[width, height];
            foreach (var box in haloed.Concat(plain))
            {
                for (var x = box.Left; x < box.Right; x++)
                {
                    for (var y = box.Bottom; y < box.Top; y++)
                    {
                        // A haloed box adds 100 and a plain one 1, so the sum tells the faults
                        // apart: 0 is a gap, 2 two plain boxes, 101 a plain box over a haloed one,
                        // and 200 two haloed ones.
                        times[x, y] += haloed.Contains(box) ? 100 : 1;
                    }
                }
            }

            foreach (var area in layout)
            {
                // Where the reaches of two lamps overlap, as on the right edge in the second
                // layout, the pixels must still come to 100 and not 200, so such lamps may not
                // each get a full box.
                var (left, bottom, w, h) = area.InPixels(width, height, reach);
                for (var x = left; x < left + w; x++)
                {
                    for (var y = bottom; y < bottom + h; y++)
                    {
                        Assert.True(times[x, y] == 100, $"{layout.Length} lamps: ({x}, {y}) is not haloed once.");
                    }
                }
            }

            Assert.All(times.Cast<int>(), time => Assert.True(time is 1 or 100, $"{layout.Length} lamps: a pixel is drawn {time}."));
            Assert.InRange(haloed.Count, 0, GlowBoxes.MostHaloed);
            Assert.InRange(plain.Count, 0, GlowBoxes.MostPlain);
        }

        // Apart, the two corners' halos cost a small part of the picture, where one box round both would cover nearly all.
        var corners = new GlowBoxes();
        corners.Add(layouts[0][0]);
        corners.Add(layouts[0][1]);
        corners.Lay(width, height, reach, haloed, plain);
        Assert.Equal(2, haloed.Count);
        // The two areas are about 16 x 24 and 20 x 28 pixels, 944 in all against a limit of 2,400.
        // One box round both would take about 118 x 194 = 22,892 of the 24,000.
        Assert.True(haloed.Sum(box => box.Area) < width * height / 10, $"{haloed.Sum(box => box.Area)} pixels are haloed.");

        static GlowArea Box(float x, float y, float size) =>
            new(new Vector2(x - size, y - size), new Vector2(x + size, y + size));
    }

    [Fact]
    public void A_large_meshs_glow_boxes_lie_round_its_glowing_parts_in_view_alone()
    {
        // Three cubes 12 m apart in one mesh, each a part of it, the middle one with a lamp, and a fourth behind the eye that
        // glows too. Painted to glow by its material, every part in view glows.
        var view = new CameraView(Vector3.Zero, Quaternion.Identity, 90, 1, 0.1f, 100);
        var lamp = new Surface(glow: 1);
        var mesh = (Solids.Box(2, 2, 2, new Finish(Color.White)).At(-12, 0, 20)
            + Solids.Box(2, 2, 2, new Finish(Color.White, lamp)).At(0, 0, 20)
            + Solids.Box(2, 2, 2, new Finish(Color.White)).At(12, 0, 20)
            + Solids.Box(2, 2, 2, new Finish(Color.White, lamp)).At(0, 0, -20)).ToMesh();
        var draw = new MeshDraw(mesh, new Material(), Matrix4x4.Identity, 0, true);
        List<PixelBox> haloed = [], plain = [];
        var (width, height, reach) = (200, 200, (X: 5, Y: 5));
        // The boxes below can lie round single cubes only if the mesh has been split into one part
        // for each.
        Assert.Equal(4, mesh.Parts.Length);

        var boxes = new GlowBoxes();
        boxes.Add(draw, view, s_worldToClip);
        boxes.Lay(width, height, reach, haloed, plain);

        // The expected box is worked out from the middle cube's bounds alone, so a box that took
        // in a neighbour or the lamp behind the eye would differ.
        var middle = GlowArea.Of(new Bounds(new Vector3(0, 0, 20), new Vector3(2)), s_worldToClip).InPixels(width, height, reach);
        Assert.Equal(new PixelBox(middle.X, middle.Y, middle.X + middle.Width, middle.Y + middle.Height), Assert.Single(haloed));

        boxes.Clear();
        boxes.Add(draw with { Material = new Material { Emission = Color.Hex(0x402010) } }, view, s_worldToClip);
        boxes.Lay(width, height, reach, haloed, plain);
        // At a depth of 20 the cubes' centres are 60 pixels apart and each halo is under 30 wide,
        // so the three stay separate boxes. The fourth cube glows too, but is behind the eye.
        Assert.Equal(3, haloed.Count);

        boxes.Clear();
        boxes.Add(draw with { Mesh = Solids.Box(2, 2, 2, new Finish(Color.White)).At(0, 0, 20).ToMesh() }, view, s_worldToClip);
        Assert.True(boxes.IsEmpty);
    }
}
