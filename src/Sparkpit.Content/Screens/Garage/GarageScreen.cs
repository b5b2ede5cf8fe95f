/*
 * Lays out the garage tab in one pass: AddTo hands each region to the builder of its content and
 * returns the scroll view that AddGrid makes. The totals and the notice are measured down from the
 * header, while the shelf and the icon row above it are measured up from the foot of the screen.
 * Later siblings are drawn over earlier ones, so the order of the calls is also the order of the
 * layers.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Catalogue;
using Sparkpit.Screens;

namespace Sparkpit.Content.Screens;

/// <summary>The garage tab: totals over the preview, the icon row under it, then the tabs and the part grid.</summary>
public static class GarageScreen
{
    /// <summary>From the foot of the screen to the top of the shelf that carries the tabs and the grid.</summary>
    public const float ShelfHeight = 950;

    private const float ShelfPadding = 18;

    /// <returns>The view in which the part grid scrolls.</returns>
    public static ScrollView AddTo(DockerTab tab)
    {
        var panel = tab.Rect;
        var shade = panel.Image("Shade", At.TopStrip(260).By(0, 40 - HomeLayout.HeaderHeight), Shapes.Fade, Theme.Ground);
        shade.Rect.LocalEulerAngles = new Vector3(0, 0, 180);
        SlotViews.AddMarkers(panel);
        RobotTotals.AddTo(panel, At.TopStrip(RobotTotals.Height, Theme.Margin).By(0, -HomeLayout.HeaderHeight - 18));
        // The totals end 18 + 76 = 94 below the header and the notice starts at 76 + 40 = 116,
        // which leaves 22 between them.
        GarageWarnings.AddNotice(panel, At.TopLeft(420, 64).By(Theme.Margin, -HomeLayout.HeaderHeight - RobotTotals.Height - 40));
        SlotViews.AddIconRow(panel, At.BottomStrip(SlotViews.IconSide, Theme.Margin).By(0, ShelfHeight + ShelfPadding));

        var shelf = panel.Box("Shelf", At.BottomStrip(ShelfHeight));
        shelf.Backdrop(Swatch.Navy with { Base = Theme.Panel });
        shelf.Image("Edge", At.TopStrip(8), null, Theme.Ink);
        // This comes to 124 + 36 + 4 = 164. The tabs start 24 below the shelf's top and end at
        // 148, so the grid begins 16 under them.
        const float GridTop = SlotTabs.Height + (2 * ShelfPadding) + 4;
        var parts = AddGrid(shelf, At.Inset(0, HomeLayout.DockHeight - 40, 0, GridTop), tab);
        SlotTabs.AddTo(shelf, At.TopStrip(SlotTabs.Height, Theme.Margin).By(0, -ShelfPadding - 6), tab);
        PartPopup.AddTo(panel);
        return parts;
    }

    private static ScrollView AddGrid(UiEntity shelf, At at, DockerTab tab)
    {
        var well = shelf.Image("Well", at, null, Theme.Ground).Rect;
        var scroll = well.Scroll("Parts", At.Fill);
        // Added after the scroll view, so that the cards pass under the lip.
        well.Image("Lip", At.TopStrip(5), null, Theme.Ink);
        var grid = scroll.Content;
        grid.Add(new GridLayout
        {
            Columns = 3,
            CellSize = PartCards.Size,
            Spacing = new(28),
            Padding = new(28),
            Alignment = Alignment.Top,
        });
        grid.Add(new GearListSelection
        {
            canvasListGearButton = grid.Add(new CanvasGroup()),
            dockerTab = tab,
            SpecialSO = PartManagers.Special,
            BodySO = PartManagers.Body,
            WheelSO = PartManagers.Wheels,
            FrontSO = PartManagers.Front,
            UpperSO = PartManagers.Upper,
            scrollRect = scroll,
            currentGearHolder = grid.Add(new CurrentGearHolder()),
            cardTemplate = PartCards.GridCard,
            sectionTemplate = PartCards.NotFoundHeader,
        });
        return scroll;
    }
}
