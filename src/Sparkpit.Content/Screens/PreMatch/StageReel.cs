/*
 * Builds the screen that scrolls stage pictures while an arena is being picked. Build lays out the
 * window, shades and pointers and gives KTPvPSearchingArena the empty column, the Cell template to
 * fill it with and the distance between cells. Its canvas order is above those of the other
 * screens before a match, so it covers them until it is faded.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Matches;
using Sparkpit.Screens;

namespace Sparkpit.Content.Screens;

/// <summary>The reel of stage pictures. Its window is three cells high, and the chosen stage stops in the middle one.</summary>
public static class StageReel
{
    /// <summary>
    /// Pitch is the distance from one cell to the next and includes the gap, so a cell is 561 - 61
    /// = 500 high.
    /// </summary>
    private const int Pitch = 561, Gap = 61, CellWidth = 720;

    public static Template<ArenaItem> Cell => Template.Define(() =>
    {
        var cell = At.Size(CellWidth, Pitch - Gap).Create("Stage");
        cell.Plate("Frame", At.Fill, Swatch.White);
        var window = cell.Box("Window", At.Inset(16, 26, 16, 16));
        window.Add(new Mask { CornerRadius = 18 });
        // The outline reaches 12 beyond the cell, so it belongs to the cell and not to the masked
        // window, which would clip it. It starts disabled.
        var outline = cell.Image("Outline", At.Inset(-12), Shapes.Frame, Theme.GoldText);
        (outline.DetailScale, outline.Enabled) = (1.5f, false);
        return cell.Add(new ArenaItem { _avatar = window.Image("Picture", At.Fill, null), _outLine = outline });
    });

    public static UiEntity Build()
    {
        var screen = Ui.Screen("Stage reel", PreMatchWidgets.Order + 3);
        screen.Backdrop(Swatch.Blue);
        screen.Sunburst(At.Center(2300, 2300), Color.White.WithAlpha(0.16f));
        // The pivot is at the top, so the column grows downwards as cells are added and its first
        // cell stays put.
        var cells = screen.Box("Window", At.MiddleStrip(3 * Pitch))
            .Column("Cells", At.TopStrip(0).By(0, -Gap / 2f).Pivoted(0.5f, 1), Gap, Alignment.Top);
        // Half a gap at both ends makes the column a whole number of pitches long: three cells
        // take 3 * 500 + 2 * 61 + 61 = 1683, the window's height.
        cells.Require<ColumnLayout>().Padding = new Insets(0, Gap / 2f);

        // The shades come after the cells so as to lie over them, and the pointers after the
        // shades so as to stay bright.
        screen.Image("Lower shade", At.BottomStrip(700), Shapes.Fade, Theme.Ground);
        screen.Image("Upper shade", At.TopStrip(700), Shapes.Fade, Theme.Ground).Rect.LocalEulerAngles = new(0, 0, 180);
        AddPointer(screen, At.Left(100, 100).By(30, 0), Symbols.Play, turn: 0);
        AddPointer(screen, At.Right(100, 100).By(-30, 0), Symbols.Play, turn: 180);
        screen.Ribbon("Heading", At.TopStrip(160, 70).By(0, -80), Swatch.Blue, LexoTerm.Text_SearchingArena);
        screen.Add(new KTPvPSearchingArena
        {
            _content = cells,
            _itemTemplate = Cell,
            _offsetIndex = Pitch,
            lookingForArenaTimerTMP = screen.Stopwatch(At.Bottom(230, 96).By(0, 110)),
            _canvasGroup = screen.Add(new CanvasGroup()),
            _currentChosenModeVariable = ArenaTable.ChosenMode,
        });
        return screen;
    }

    private static void AddPointer(UiEntity screen, At at, Sprite symbol, float turn)
    {
        var holder = screen.Box("Pointer", at);
        var arrow = holder.Image("Arrow", At.Fill, symbol, Theme.GoldText).Entity;
        // The holder is turned and the arrow inside it bobs along its own x, so the same motion
        // carries both arrows inwards.
        holder.LocalEulerAngles = new Vector3(0, 0, turn);
        arrow.Add(new IdleMotion { Bob = new Vector2(6, 0), Period = 0.5f });
    }
}
