/*
 * Checks the sizes and places that rows, columns and grids give their children, and when they
 * leave them alone. Changes are made on the entities and take effect at the next frame, or at once
 * through Layout.RebuildAll.
 */
namespace Sparkpit.Engine.Tests.UI;

public class LayoutTests : ScreenTest
{
    [Theory]
    [InlineData(200, 100, 80)]
    [InlineData(330, 150, 160)]
    [InlineData(1000, 200, 780)]
    public void A_row_gives_the_least_then_the_preferred_size_then_shares_the_rest(float width, float first, float second)
    {
        var row = Box(width, 100).Add(new RowLayout { Spacing = 20, ControlWidth = true }).Rect;
        var a = Box(parent: row).Add(new LayoutElement { MinSize = new(100), PreferredSize = new(200) }).Rect;
        var b = Box(parent: row);
        b.Add(new LayoutElement { MinSize = new(80), PreferredSize = new(240), FlexibleSize = new(1) });
        Step();
        // With the spacing of 20 off, 180 is just the two least sizes. 310 leaves 130 of the 260
        // still wanted, so each gets half its wish: 100 + 50 and 80 + 80. 980 leaves 540 beyond
        // the preferred sizes, all for the flexible second: 240 + 540 = 780.
        Assert.Equal((first, second, first + 20), (a.Size.X, b.Size.X, b.OffsetMin.X));
    }

    [Fact]
    public void A_fitted_column_grows_with_wrapped_text_in_the_same_frame_and_is_then_left_alone()
    {
        var column = Box(300).Add(new ColumnLayout { Padding = new(10), ControlWidth = true, ControlHeight = true }).Rect;
        column.Add(new SizeFitter { Height = SizeFit.Preferred });
        var inner = column.AddRect("Inner").Add(new ColumnLayout { ControlWidth = true, ControlHeight = true }).Rect;
        var label = inner.AddRect("Text").Add(new Label { Text = "Ram", FontSize = 50, Wraps = true });
        Step();
        // The padding takes 20 and one line of size 50 takes 60. Three wrapped lines below give 20
        // + 180 = 200.
        Assert.Equal(80, column.Size.Y, 0.01f);

        label.Text = "Rammer Slammer Hammer";
        Step();
        Assert.Equal(200, column.Size.Y, 0.01f);

        var (rebuilds, allocated) = (Layout.RebuildCount, GC.GetAllocatedBytesForCurrentThread());
        // Moving the column changes no size, so five frames must pass without a rebuild or an
        // allocation.
        column.AnchoredPosition += Vector2.One;
        Step(5);
        Assert.Equal((rebuilds, allocated), (Layout.RebuildCount, GC.GetAllocatedBytesForCurrentThread()));
    }

    [Fact]
    public void A_reversed_centred_row_closes_up_when_a_child_goes_and_freezes_when_disabled()
    {
        var row = Box(1000).Add(new RowLayout { Reverse = true, Alignment = Alignment.Center });
        UiEntity[] boxes = [Box(parent: row.Entity), Box(parent: row.Entity), Box(parent: row.Entity)];
        Step();
        // Reversed, the first child is the rightmost.
        Assert.Equal([100, 0, -100], boxes.Select(box => box.LocalPosition.X));

        boxes[1].Destroy();
        Step();
        row.Enabled = false;
        // A working row would now centre the one box left at 0. Disabled, it leaves the box at 50,
        // where closing up had put it.
        boxes[2].Active = false;
        Step();
        Assert.Equal(50, boxes[0].LocalPosition.X);
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_and_a_card_that_leaves_it_keeps_its_place()
    {
        var grid = Box(700, 900).Add(new GridLayout { CellSize = new(200, 300), Spacing = new(20), Padding = new(30) });
        var cards = Enumerable.Range(0, 5).Select(_ => Box(parent: grid.Entity).Add(new LayoutElement())).ToList();
        Layout.RebuildAll();
        // Three cells fit a row: 3 * 200 + 2 * 20 = 640 = 700 - 60. The fourth card starts the
        // second row, with its centre at 30 + 100 across and 30 + 300 + 20 + 150 down.
        Assert.Equal(new Vector2(130, -500), cards[3].Rect.AnchoredPosition);

        cards[3].Ignored = true;
        Step();
        // The fifth card moves up into the freed cell, and the ignored one stays on the same spot.
        Assert.Equal([new(130, -500), new(130, -500)], cards[3..].Select(card => card.Rect.AnchoredPosition));
    }
}
