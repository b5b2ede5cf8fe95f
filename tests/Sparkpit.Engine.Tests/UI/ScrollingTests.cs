/*
 * Checks scroll views under drags, flicks, the wheel and a bar, and pages nested inside them. List
 * builds a view 1000 units high whose content hangs from its top, so the content's anchored Y is
 * the distance scrolled: 0 at the top and, for the usual 3000, 2000 at the end.
 */
namespace Sparkpit.Engine.Tests.UI;

public class ScrollingTests : ScreenTest
{
    [Fact]
    public void A_drag_scrolls_instead_of_clicking_and_an_unsteady_tap_still_clicks()
    {
        var (list, clicks) = (List(), 0);
        var button = Box(600, 3000, list.Content).Add(new Button());
        button.Clicked.Add(() => clicks++);
        Drag(list.Entity, new Vector2(0, 10));
        // Ten units are too few to count as a drag, so the press stays a click and the content
        // does not move.
        Assert.Equal((1, 0), (clicks, list.Content.AnchoredPosition.Y));

        Drag(list.Entity, new Vector2(0, 200), release: false);
        Assert.False(button.IsPressed);
        // The pointer rests before it is let go, so no speed is left to coast with and the content
        // stays at exactly 200.
        RunFor(0.5f);
        Host.Input.ReleasePointer();
        RunFor(1);
        Assert.Equal((1, 200), (clicks, list.Content.AnchoredPosition.Y));
    }

    [Theory]
    [InlineData(true, 650, 800)]
    [InlineData(false, 200, 200)]
    public void A_flick_coasts_to_rest_only_with_inertia(bool inertia, float least, float most)
    {
        var list = List();
        list.Inertia = inertia;
        Drag(list.Entity, new Vector2(0, 200));
        RunUntil(() => list.Velocity == Vector2.Zero, timeout: 4);
        Assert.InRange(list.Content.AnchoredPosition.Y, least, most);
    }

    [Theory]
    [InlineData(3000, -400)]
    [InlineData(300, 400)]
    public void Content_pulled_past_its_end_resists_and_springs_back(float height, float pull)
    {
        var list = List(height);
        Drag(list.Entity, new Vector2(0, pull), release: false);
        // The content follows by a fifth to a half of the pull.
        Assert.InRange(list.Content.AnchoredPosition.Y / pull, 0.2f, 0.5f);
        Host.Input.ReleasePointer();
        RunFor(1);
        Assert.Equal(0, list.Content.AnchoredPosition.Y);
    }

    [Fact]
    public void The_wheel_and_the_bar_scroll_as_far_as_the_ends_even_while_the_game_is_paused()
    {
        Time.Scale = 0;
        var bar = Screen.AddRect("Bar").Add(new Slider { Axis = Axis.Vertical });
        var list = List(bar: bar);
        Host.Input.MovePointer(list.Entity.Position.XY);
        Host.Input.TurnWheel(-2);
        RunFor(1);
        // Two notches move 360, so 180 each. Fifty would be 9000 and stop at the end, 2000, where
        // the bar reads 0.
        Assert.Equal(360, list.Content.AnchoredPosition.Y, 0.01f);
        Host.Input.TurnWheel(-50);
        RunFor(1);
        Assert.Equal((2000, 0), (list.Content.AnchoredPosition.Y, bar.Value));
        bar.Value = 0.75f;
        // The bar counts from the bottom: 0.75 leaves a quarter of 2000 above the view.
        Assert.Equal(500, list.Content.AnchoredPosition.Y);
    }

    [Fact]
    public void Pages_inside_a_list_take_sideways_drags_and_leave_it_the_rest()
    {
        var list = List();
        var window = Box(600, 3000, list.Content);
        var pages = window.Add(new PagedView { Content = window.AddRect("Pages") });
        UiEntity[] page = [pages.Content.AddRect("First"), pages.Content.AddRect("Second")];

        Drag(list.Entity, new Vector2(-120, 5));
        RunFor(0.5f);
        // The second page has taken the window's place, and the small upward part of the drag did
        // not reach the list.
        Assert.Equal((1, window.Position), (pages.Page, page[1].Position));
        Assert.Equal(0, list.Content.AnchoredPosition.Y);

        Drag(list.Entity, new Vector2(5, 120));
        // At least the drag's own 120, as the list may coast further.
        Assert.True(list.Content.AnchoredPosition.Y >= 120);
        // From the last page, the next one is the first again.
        pages.NextPage();
        Assert.Equal(0, pages.Page);
    }

    private ScrollView List(float height = 3000, Slider? bar = null)
    {
        var viewport = Box(600, 1000);
        var content = Box(600, height, viewport);
        // Anchored and pivoted at the top centre, so that content of whatever height starts at 0.
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1);
        viewport.Add(new Mask());
        return viewport.Add(new ScrollView { Content = content, Scrollbar = bar });
    }
}
