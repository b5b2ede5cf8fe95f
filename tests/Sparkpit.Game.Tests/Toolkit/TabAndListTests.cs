/*
 * Checks widgets that move among several elements: a tab bar with sliding pages, a recycling list,
 * a ring-shaped carousel and a snapping view. Input comes from clicks, drags and scroll calls, and
 * the positions are compared after the movement has had time to end. Most expected numbers follow
 * from the sizes given in the test, so changing a box or a row means working them out again.
 */
namespace Sparkpit.Game.Tests.Toolkit;

public class TabAndListTests : ScreenTest
{
    [Fact]
    public void A_tab_bar_changes_only_with_consent_and_its_pages_slide_after_it()
    {
        var view = Box(600, 600).Add(new Tabview());
        view.rectTransforms = [view.Rect.AddRect("First"), view.Rect.AddRect("Second"), view.Rect.AddRect("Third")];
        var tabs = Enumerable.Range(0, 3).Select(_ => Box().Add(new Button())).ToList();
        var bar = Screen.Add(new TabbarController
        {
            tabButtons = tabs.ConvertAll(tab => new TabbarController.TabButton { btn = tab, bg = Box().Require<Image>() }),
        });
        // The callback is asked before a change and refuses index 1. The pages hang on
        // TabIndexChanged alone, so a refused click must not start a slide.
        bar.Init(index => index != 1);
        bar.TabIndexChanged.Add(() => view.ChangeTab(bar.currentIndex));

        tabs[1].Click();
        Assert.False(view.AnimatonIsRunning);
        tabs[2].Click();
        RunUntil(() => !view.AnimatonIsRunning, timeout: 0.3f);
        // The first page has gone out by one view width of 600 and the third rests in the middle.
        // The second, which was skipped, is at 0 as well.
        Assert.Equal([-600, 0, 0], view.rectTransforms.Select(page => page.AnchoredPosition.X));
        Assert.Equal([false, false, true], bar.tabButtons.Select(tab => tab.bg.Entity.Active));
    }

    [Fact]
    public void A_long_list_reuses_a_handful_of_views_on_its_way_to_the_end()
    {
        var list = Box(600, 500).Add(new RecycleListView());
        var data = Enumerable.Range(0, 40).Cast<object>().ToList();
        list.Init(new Rows());
        list.AppendData(data);
        Drag(list.Entity, new Vector2(0, 300));
        Assert.Equal(300 + 29, list.Position, 0.01f);

        list.ScrollTo(data[^1]);
        RunFor(2);
        Drag(list.Entity, new Vector2(0, 400));
        // Forty rows at 100 apiece less the 500 in view give 3500. The further drag at the end
        // must not carry the list beyond that.
        Assert.Equal((40 * 100) - 500, list.Position);
        Assert.Equal("39", list.GetAllView()[^1].Name);
        // Five rows fill the view, so six or seven children are enough; without reuse there would
        // be one for each of the forty items.
        Assert.InRange(list.Entity.Children.Count, 6, 7);
    }

    [Fact]
    public void A_carousel_widens_its_middle_element_and_comes_round_to_the_first_exactly()
    {
        var carousel = Box(1000).Add(new CentralSnapScrollView());
        var elements = Enumerable.Range(0, 5).Select(_ => Box(parent: carousel.Entity)).ToList();
        var changes = 0;
        carousel.IndexPositionChanged += () => changes++;
        Step();
        // The last two elements lie to the left of the first, which closes the row into a ring.
        Assert.Equal([0, 600, 900, -900, -600], elements.Select(element => element.AnchoredPosition.X));

        // The order is 1, 2, 3, 4, 0, so the last scroll crosses the seam of the ring. These are
        // five index changes, and the drag below makes the sixth.
        foreach (var element in elements.Skip(1).Append(elements[0]))
        {
            carousel.ScrollToItem(element);
            RunFor(0.3f);
            Assert.Equal(0, element.AnchoredPosition.X, 0.01f);
            Assert.Equal(900, element.Size.X, 0.01f);
        }

        Drag(carousel.Entity, new Vector2(-180, 0));
        RunFor(1);
        Assert.Equal((1, 6), (carousel.CurrentCentralIndex, changes));
    }

    [Fact]
    public void A_snapping_view_waits_for_the_last_release_then_rests_on_the_nearest_element()
    {
        var (box, snaps) = (Box(), new List<int>());
        var bar = Screen.AddRect("Bar").Add(new Slider());
        List<UiEntity> elements = [box.AddRect("A"), box.AddRect("B"), box.AddRect("C")];
        var view = new SnappableScrollView { elements = elements, scrollbar = bar, snapDelay = 0.5f, snapDuration = 0.1f };
        box.Add(view).OnSnapped += snaps.Add;

        // Three elements sit at 0, 0.5 and 1 on the bar, so 0.6 is nearest to the middle one.
        bar.Value = 0.6f;
        Tap(box);
        RunFor(0.4f);
        Tap(box);
        // The second tap starts the wait again: 0.5 s of delay and 0.1 s of movement make 0.6 s.
        // Counted from the first tap, the snap would come about 0.4 s sooner.
        Assert.Equal(0.6f, RunUntil(() => snaps.Count > 0), 0.05f);
        RunFor(1);
        Assert.Equal([1], snaps);
        Assert.Equal(0.5f, bar.Value);
        Assert.Equal([0.1f, 1, 0.1f], elements.Select(CanvasGroup.AlphaOf));
    }

    private sealed class Rows : RecycleListView.IHandler
    {
        private readonly Template<Entity> _row =
            Template.Define<Entity>(() => new UiEntity("Row") { SizeDelta = new Vector2(600, 99) });

        public Template<Entity> GetPrefab(object data) => _row;

        /// <summary>
        /// Naming the view after its item lets a test read which item a reused view is showing.
        /// </summary>
        public void UpdateView(object data, Entity view) => view.Name = $"{data}";
    }
}
