/*
 * Checks what the canvas draw list hands over for drawing: when it is rebuilt, how many batches
 * and quads it holds, where their corners lie and which pixels reach the textures of the atlas.
 * The tests put boxes and labels on the screen, call Refresh on the list and then read Batches and
 * Vertices. A quad takes four vertices, of which 0 and 2 are opposite corners. Where pixels
 * matter, a batch's Source is taken as an AtlasPage, and SendUnsent passes on the patches that the
 * given texture has not had yet.
 */
namespace Sparkpit.Engine.Tests.UI;

public class CanvasDrawListTests : ScreenTest
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each starts with a list that was
    /// never refreshed.
    /// </summary>
    private readonly CanvasDrawList _list = new();

    /// <summary>
    /// Builds a new sprite at each reading. Its insets of 16 cut it into three by three parts, so
    /// an image that shows it whole takes 9 quads.
    /// </summary>
    private static Sprite Frame => Sprite.Define(64, 64, () => "<rect width='64' height='64' fill='red'/>", new Insets(16));

    [Fact]
    public void The_list_is_rebuilt_after_each_kind_of_change_and_only_then()
    {
        // The order of the changes matters. SetColor reaches the list because the change before it
        // gave the material to the image, setting Alpha to 1 is a change because it was just set
        // to 0, and the box goes last because earlier entries still use it.
        var (box, label, material) = (Box(), Text("10"), new CanvasMaterial());
        var (image, group) = (box.Require<Image>(), box.Add(new CanvasGroup()));
        Action[] changes =
        [
            () => box.AnchoredPosition += Vector2.One,
            () => box.LocalScale *= 2,
            () => box.SiblingIndex = 1,
            () => image.Sprite = Frame,
            () => image.Material = material,
            () => material.SetColor(CanvasMaterial.ColorName, Color.Black),
            () => label.Text = "11",
            () => group.Alpha = 0,
            () => group.Alpha = 1,
            () => label.Entity.Active = false,
            () => Host.DisplaySize *= 2,
            box.DestroyNow,
        ];

        // The first refresh builds the list, so that the first check inside the loop can expect
        // nothing to do.
        _list.Refresh();
        Assert.All(changes, change =>
        {
            // A frame without a change must leave the list alone. This also shows that the change
            // before was fully taken in by one refresh.
            Step();
            Assert.False(_list.Refresh());
            change();
            Step();
            Assert.True(_list.Refresh());
        });
    }

    [Fact]
    public void Sprites_and_letters_share_a_batch_and_moving_or_fading_them_allocates_nothing()
    {
        var (box, label) = (Box(), Text("Sparks <b>fly</b>"));
        var image = box.Require<Image>();
        image.Sprite = Frame;
        // These three calls are a warm-up: they build the quads and pass through both amounts
        // once, so the measured call repeats a change from 1 to 0.5 that has been made before.
        Animate(1);
        Animate(0.5f);
        Animate(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Animate(0.5f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The sliced frame gives 9 quads and the letters 9 more, 18 in one batch. The space and
        // the bold tags give none.
        Assert.Equal(9 + "Sparksfly".Length, Assert.Single(_list.Batches.ToArray()).QuadCount);

        void Animate(float amount)
        {
            (box.AnchoredPosition, label.Alpha, image.Alpha) = (new Vector2(amount), amount, amount);
            _list.Refresh();
        }
    }

    [Fact]
    public void A_clear_image_such_as_a_touch_zone_sends_nothing_to_draw()
    {
        // One image is cleared by its own colour and the other by its tint, as either alone must
        // be enough to leave it out. The plain box stays as the one quad expected.
        var (shown, byColour, byTint) = (Box(), Box().Require<Image>(), Box().Require<Image>());
        (byColour.Color, byTint.Tint) = (Color.Clear, Color.White.WithAlpha(0));
        _list.Refresh();

        Assert.Equal(1, Assert.Single(_list.Batches.ToArray()).QuadCount);
        Assert.Equal(shown.WorldRect.Min, _list.Vertices[0].Position.XY);
    }

    [Theory]
    [InlineData(FillDirection.Right, 0.25f, 0, 0, 0.25f, 1)]
    [InlineData(FillDirection.Down, 0.05f, 0, 0.95f, 1, 1)]
    [InlineData(FillDirection.Clockwise, 0.25f, 0.5f, 0.5f, 1, 1)]
    [InlineData(FillDirection.Anticlockwise, 0.5f, 0, 0, 0.5f, 1)]
    [InlineData(FillDirection.Clockwise, 0.875f, 0, 0, 1, 1)]
    public void A_sliced_image_covers_the_filled_part_of_its_rectangle(
        FillDirection direction, float amount, float left, float bottom, float right, float top)
    {
        var image = Box(200, 200).Require<Image>();
        (image.Sprite, image.FillDirection, image.FillAmount) = (Frame, direction, amount);
        _list.Refresh();

        // The box of 200 units covers 100 pixels, so this brings its corners into the range 0 to
        // 1, where the filled area equals the fill amount.
        var points = _list.Vertices.ToArray().Select(vertex => (vertex.Position.XY - image.Rect.WorldRect.Min) / 100).ToList();
        // Half the cross product of its diagonals is the area of a quad, also of a slanted one
        // from a round fill. For 0.875 clockwise the bounds are the whole square, so the area
        // alone shows that an eighth is missing.
        Assert.Equal(
            amount, points.Chunk(4).Sum(quad => Math.Abs(Vector2.Cross(quad[2] - quad[0], quad[3] - quad[1])) / 2), 1e-3f);
        Assert.Equal(0, Vector2.Distance(new Vector2(left, bottom), points.Aggregate(Vector2.Min)), 1e-3f);
        Assert.Equal(0, Vector2.Distance(new Vector2(right, top), points.Aggregate(Vector2.Max)), 1e-3f);
    }

    [Fact]
    public void A_mask_clips_its_children_and_leaves_out_those_far_beyond_it()
    {
        var window = Screen.AddChild(new UiEntity("Window"));
        window.Add(new Mask());
        Box(400, 400, window);
        // 700 units up, this box lies wholly outside the window, so one quad is left. The larger
        // box at the centre is kept whole and cut by the clip rectangle.
        Box(parent: window).AnchoredPosition = new Vector2(0, 700);
        _list.Refresh();

        var batch = Assert.Single(_list.Batches.ToArray());
        Assert.Equal((window.WorldRect, 1), (batch.Clip?.Rect, batch.QuadCount));
    }

    [Fact]
    public void Sprites_drawn_side_by_side_on_workers_lie_in_their_pages_as_drawn_alone_with_their_edge_round_them()
    {
        string[] colours = ["#E0402A", "#2A8CE0", "#F0C020", "#30B060", "#9040D0", "#101010"];
        var boxes = new List<UiEntity>();
        for (var i = 0; i < colours.Length; i++)
        {
            // Sides run from 60 to 245 units, so the pictures differ in size and a mix-up of their
            // places in the page would show.
            var side = 60 + (i * 37);
            var box = Box(side, side * 0.8f);
            box.AnchoredPosition = new Vector2(0, i * 40);
            boxes.Add(box);
        }

        // Plays the part of the texture: patches are copied to their places in it, and it keeps
        // its pixels from one round to the next.
        var page = new uint[AtlasPage.Side * AtlasPage.Side];

        // The second round is drawn after the first has gone to the texture, into the pixels that the first waited in.
        foreach (var round in new[] { 0, 1 })
        {
            for (var i = 0; i < colours.Length; i++)
            {
                var colour = colours[(i + round) % colours.Length];
                // The second round has an opacity of 0.6, so that remains of the first would show
                // through. The white block ends at 95, below the picture's height of 80, which
                // puts ink on the bottom edge and gives the copied edge something to prove.
                var art = $"<circle cx='50' cy='40' r='38' fill='{colour}' opacity='{1 - (round * 0.4f)}'/>"
                    + $"<rect x='{(i + round) * 9}' y='70' width='30' height='25' fill='white'/>";
                boxes[i].Require<Image>().Sprite = new Sprite { Size = new Vector2(100, 80), Svg = () => art };
            }

            _list.Refresh();
            var patches = new List<(int X, int Y, int Width, int Height, uint[] Pixels)>();
            Assert.True(((AtlasPage)_list.Batches[0].Source).SendUnsent(this, (x, y, width, height, pixels) => patches.Add((x, y, width, height, pixels.ToArray()))));
            // One patch for each new sprite: the pictures of the first round must not be sent
            // again in the second.
            Assert.Equal(colours.Length, patches.Count);
            foreach (var patch in patches)
            {
                for (var row = 0; row < patch.Height; row++)
                {
                    patch.Pixels.AsSpan(row * patch.Width, patch.Width).CopyTo(page.AsSpan(((patch.Y + row) * AtlasPage.Side) + patch.X));
                }
            }

            Assert.Equal(colours.Length, _list.Vertices.Length / 4);
            for (var quad = 0; quad < colours.Length; quad++)
            {
                // Texture coordinates run from 0 to 1 over the page, so multiplying by its side
                // gives texels. The edge round a picture lies outside these corners.
                var (min, max) = (_list.Vertices[quad * 4].Uv * AtlasPage.Side, _list.Vertices[(quad * 4) + 2].Uv * AtlasPage.Side);
                var (x, y, width, height) = ((int)MathF.Round(min.X), (int)MathF.Round(min.Y),
                    (int)MathF.Round(max.X - min.X), (int)MathF.Round(max.Y - min.Y));
                var alone = boxes[quad].Get<Image>()!.Sprite!.Rasterize(width, height);

                // The page holds the picture bottom row first, and a copy of its edge on every side.
                for (var row = -1; row <= height; row++)
                {
                    // Rasterize gives the top row first. Row 0 of the page therefore reads row
                    // height - 1, and the clamp makes row -1 read that same row and row height
                    // read row 0, which are the copied edges.
                    var source = Math.Clamp(height - 1 - row, 0, height - 1) * width;
                    var target = ((y + row) * AtlasPage.Side) + x;
                    Assert.Equal(alone.AsSpan(source, width), page.AsSpan(target, width));
                    Assert.Equal((alone[source], alone[source + width - 1]), (page[target - 1], page[target + width]));
                }
            }
        }
    }

    [Fact]
    public void A_page_hands_each_picture_to_its_texture_once_and_has_all_drawn_again_for_a_texture_that_missed_some()
    {
        Box(300, 300).Require<Image>().Sprite = new Sprite { Size = new Vector2(100, 100), Svg = () => "<circle cx='50' cy='50' r='40' fill='#E0402A'/>" };
        Text("Bolt");
        _list.Refresh();
        var page = (AtlasPage)_list.Batches[0].Source;
        // A texture is told apart by the object passed in, so two plain objects are enough to act
        // as two textures.
        var (texture, newcomer) = (new object(), new object());
        List<(int X, int Y, int Width, int Height, uint[] Pixels)> sent = [], again = [], missed = [];
        bool SendTo(object keeper, List<(int X, int Y, int Width, int Height, uint[] Pixels)> patches) =>
            page.SendUnsent(keeper, (x, y, width, height, pixels) => patches.Add((x, y, width, height, pixels.ToArray())));

        Assert.True(SendTo(texture, sent));
        Assert.True(SendTo(texture, again));
        Assert.Equal(5, sent.Count); // the circle and four letters
        Assert.Empty(again);

        // A texture made after the pictures went to another one cannot be brought up to date: the page is lost, and the
        // next refresh empties the atlas and draws what is on show into it again, in the same places.
        Assert.False(SendTo(newcomer, missed));
        Assert.True(page.IsLost);
        Assert.True(_list.Refresh());
        Assert.False(page.IsLost);
        Assert.True(SendTo(newcomer, missed));
        // Patches are sorted by place, so the comparison does not rest on the order in which they
        // were sent. The equal lengths also show that the refused call passed on no patch.
        var (before, after) = (sent.OrderBy(patch => (patch.Y, patch.X)).ToList(), missed.OrderBy(patch => (patch.Y, patch.X)).ToList());
        Assert.Equal(before.Select(patch => (patch.X, patch.Y, patch.Width, patch.Height)), after.Select(patch => (patch.X, patch.Y, patch.Width, patch.Height)));
        Assert.All(before.Zip(after), pair => Assert.Equal(pair.First.Pixels, pair.Second.Pixels));
    }

    [Fact]
    public void A_letter_first_shown_after_the_page_went_to_its_texture_is_sent_then_as_its_field_in_white()
    {
        var label = Text("Q");
        _list.Refresh();
        var page = (AtlasPage)_list.Batches[0].Source;
        var sent = new List<(int X, int Y, int Width, int Height, uint[] Pixels)>();
        Assert.True(page.SendUnsent(this, (x, y, width, height, pixels) => sent.Add((x, y, width, height, pixels.ToArray()))));
        Assert.Single(sent);

        label.Text = "QZ";
        Step();
        _list.Refresh();
        sent.Clear();
        Assert.True(page.SendUnsent(this, (x, y, width, height, pixels) => sent.Add((x, y, width, height, pixels.ToArray()))));

        // Only the new letter goes, bottom row first and ringed by its edge: white, its field in the opacity.
        var (patch, field) = (Assert.Single(sent), Fonts.Glyph('Z', bold: false).Field!);
        // The patch is the field with a ring one texel wide, hence two less each way.
        var (width, height) = (patch.Width - 2, patch.Height - 2);
        Assert.Equal(field.Values.Length, width * height);
        for (var row = 0; row < patch.Height; row++)
        {
            // Patch rows 0 and 1 both read the last row of the field, and the top two rows both
            // read its first.
            var source = field.Values.Slice(Math.Clamp(height - row, 0, height - 1) * width, width).ToArray();
            uint[] expected = [source[0], .. source, source[^1]];
            // A field value of 0x80 becomes 0x80FFFFFF.
            Assert.Equal(expected.Select(value => 0x00FFFFFFu | (value << 24)), patch.Pixels.AsSpan(row * patch.Width, patch.Width).ToArray());
        }
    }

    [Fact]
    public void Art_stays_sharp_as_the_window_grows_and_the_atlas_does_not_grow_without_end()
    {
        var image = Box(1000, 1000).Require<Image>();
        HashSet<object> pages = [];
        for (var i = 0; i < 12; i++)
        {
            // A new sprite each time, so its art has to be drawn anew. Without insets it is one
            // quad, and vertices 0 and 2 span the whole image.
            image.Sprite = new Sprite { Svg = Frame.Svg };
            Host.DisplaySize = Canvas.ReferenceSize * (1 + (i / 20f));
            Step();
            _list.Refresh();

            pages.Add(_list.Batches[0].Source);
            var texels = (_list.Vertices[2].Uv.X - _list.Vertices[0].Uv.X) * AtlasPage.Side;
            // At least about one texel for each pixel keeps the art sharp, and at most 1.3 keeps
            // it from wasting room.
            Assert.InRange(texels / image.Rect.WorldRect.Width, 0.99f, 1.3f);
        }

        // Twelve large pictures pass through, yet no more than four different pages may ever be
        // used.
        Assert.InRange(pages.Count, 1, 4);
    }
}
