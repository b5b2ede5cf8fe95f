namespace Sparkpit.Engine.Tests.UI;

public class CanvasDrawListTests : ScreenTest
{
    private readonly CanvasDrawList _list = new();

    private static Sprite Frame => Sprite.Define(64, 64, () => "<rect width='64' height='64' fill='red'/>", new Insets(16));

    [Fact]
    public void The_list_is_rebuilt_after_each_kind_of_change_and_only_then()
    {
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

        _list.Refresh();
        Assert.All(changes, change =>
        {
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
        Animate(1);
        Animate(0.5f);
        Animate(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Animate(0.5f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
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

        var points = _list.Vertices.ToArray().Select(vertex => (vertex.Position.XY - image.Rect.WorldRect.Min) / 100).ToList();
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
        Box(parent: window).AnchoredPosition = new Vector2(0, 700);
        _list.Refresh();

        var batch = Assert.Single(_list.Batches.ToArray());
        Assert.Equal((window.WorldRect, 1), (batch.Clip?.Rect, batch.QuadCount));
    }

    [Fact]
    public void Art_stays_sharp_as_the_window_grows_and_the_atlas_does_not_grow_without_end()
    {
        var image = Box(1000, 1000).Require<Image>();
        HashSet<object> pages = [];
        for (var i = 0; i < 12; i++)
        {
            image.Sprite = new Sprite { Svg = Frame.Svg };
            Host.DisplaySize = Canvas.ReferenceSize * (1 + (i / 20f));
            Step();
            _list.Refresh();

            pages.Add(_list.Batches[0].Source);
            var texels = (_list.Vertices[2].Uv.X - _list.Vertices[0].Uv.X) * AtlasPage.Side;
            Assert.InRange(texels / image.Rect.WorldRect.Width, 0.99f, 1.3f);
        }

        Assert.InRange(pages.Count, 1, 4);
    }
}
