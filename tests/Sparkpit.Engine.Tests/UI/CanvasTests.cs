/*
 * Checks where rectangles land on the display and which entity a point hits. The display starts at
 * 540 by 960 pixels with two canvas units to a pixel, so sizes and offsets come out halved in
 * world positions. Hit tests are asked directly through Canvases.HitTest, straight after a change
 * and without a frame between.
 */
namespace Sparkpit.Engine.Tests.UI;

public class CanvasTests : ScreenTest
{
    /// <summary>
    /// The centre of the display in pixels, where a new box lies.
    /// </summary>
    private static readonly Vector2 s_middle = new(270, 480);

    [Fact]
    public void Rectangles_follow_their_anchors_through_a_resize_and_in_copies()
    {
        var strip = Screen.AddRect("Strip");
        (strip.AnchorMin, strip.Pivot) = (new Vector2(0, 1), new Vector2(0, 1));
        strip.SetOffsets(new Vector2(40, -200), new Vector2(-40, 0));
        // The side offsets of 40 units take 20 pixels off each side, 540 - 40 = 500, and 200 units
        // of height give 100 pixels below the top at 960.
        Assert.Equal(new Rect(20, 860, 500, 100), strip.WorldRect);

        // The height stays the same and so does the scale, so the strip gains the whole extra
        // width: 1000 - 40 = 960.
        Host.DisplaySize = new Vector2(1000, 960);
        Step();

        Assert.Equal(new Rect(20, 860, 960, 100), strip.WorldRect);
        Assert.Equal(strip.WorldRect, Copier.Instantiate(strip, Screen).WorldRect);
    }

    [Fact]
    public void A_world_position_is_in_pixels_and_moves_the_anchored_position()
    {
        var box = Box();
        box.Position = new Vector3(320, 380, 0);

        // (320, 380) is (50, -100) pixels from the middle, which is twice that in canvas units.
        Assert.Equal(new Vector2(100, -200), box.AnchoredPosition);
        Assert.Same(box, Canvases.HitTest(new Vector2(320, 380))?.Entity);
    }

    [Fact]
    public void An_overriding_canvas_lifts_its_tree_for_hits_until_the_moment_it_is_removed()
    {
        var (lower, upper) = (Box(), Box());
        Assert.Same(upper, Canvases.HitTest(s_middle)?.Entity);

        var lift = lower.Add(new Canvas { OverrideSorting = true, SortingOrder = 99 });
        Assert.Same(lower, Canvases.HitTest(s_middle)?.Entity);

        lift.Raycasts = false;
        Assert.Same(upper, Canvases.HitTest(s_middle)?.Entity);

        // Hits are let through again first, so that the last check depends on the removal alone.
        lift.Raycasts = true;
        lift.DestroyNow();
        Assert.Same(upper, Canvases.HitTest(s_middle)?.Entity);
    }

    [Fact]
    public void Masks_and_groups_stop_hits_but_being_invisible_does_not()
    {
        var window = Screen.AddChild(new UiEntity("Window"));
        window.Add(new Mask());
        var group = window.Add(new CanvasGroup { Alpha = 0 });
        var content = Box(800, 800, window);
        // 100 pixels aside is still within the content, which reaches 200 pixels each way, but
        // outside the window's mask.
        var outside = s_middle + new Vector2(100, 0);

        Assert.NotNull(Canvases.HitTest(s_middle));
        Assert.Null(Canvases.HitTest(outside));

        // An overriding canvas takes the content out of the mask, but not out of the group, as the
        // last check shows.
        content.Add(new Canvas { OverrideSorting = true });
        Assert.NotNull(Canvases.HitTest(outside));

        group.BlocksRaycasts = false;
        Assert.Null(Canvases.HitTest(s_middle));
    }

    [Fact]
    public void A_canvas_in_the_world_is_hit_through_the_main_camera()
    {
        Scenes.Active.Add(new Entity("Camera") { Tag = Camera.MainTag }).Add(new Camera());
        var sign =
            Scenes.Active.Add(new UiEntity("Sign") { LocalPosition = new Vector3(1, 0, 10), LocalScale = new Vector3(0.01f) });
        sign.Add(new Canvas { InWorld = true });
        var box = Box(parent: sign);

        Assert.Same(box, Canvases.HitTest(Camera.Main!.WorldToScreen(sign.Position).XY)?.Entity);
        // The sign stands 1 unit to the side, so a ray through the middle of the view passes it.
        Assert.Null(Canvases.HitTest(s_middle));
    }
}
