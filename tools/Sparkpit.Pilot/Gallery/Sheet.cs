/*
 * Lays sprites out in a grid of captioned cells on a temporary canvas in the active scene, has the
 * run photograph it, then destroys the canvas and puts the display size back.
 */
namespace Sparkpit.Pilot;

/// <summary>Photographs sprites side by side, each with its name, in letters no smaller than the game's own.</summary>
internal static class Sheet
{
    private const int CellPixels = 240;
    private const int CaptionPixels = 16;

    public static void Shoot(PilotRun run, string name, IReadOnlyList<Sprite> sprites, int columns = 5)
    {
        // Rounds up: 11 sprites in 5 columns give 15 / 5 = 3 rows.
        var (usualSize, rows) = (run.Host.DisplaySize, (sprites.Count + columns - 1) / columns);
        run.Host.DisplaySize = new Vector2(columns, rows) * CellPixels;
        var sheet = Scenes.Active.Add(new UiEntity("Sheet"));
        sheet.Add(new Canvas());
        var (cell, style) = (new Vector2(1f / columns, 1f / rows), new TextStyle { Bold = true });
        for (var i = 0; i < sprites.Count; i++)
        {
            // Anchors count from the bottom, so the row is flipped to start at the top: with 3
            // rows of 5, sprite 7 goes to column 2, row 1.
            var corner = new Vector2(i % columns, rows - 1 - (i / columns)) * cell;
            AddArea(sheet, corner, cell, new Rect(0.02f, 0.02f, 0.96f, 0.96f)).Add(new Image { Color = Color.Hex(0x232C55) });
            AddArea(sheet, corner, cell, new Rect(0.06f, 0.16f, 0.88f, 0.8f))
                .Add(new Image { Sprite = sprites[i], Mode = ImageMode.Fitted });
            // Dividing by the scale turns picture pixels into canvas units; the audit's smallest
            // size wins if it is larger.
            AddArea(sheet, corner, cell, new Rect(0, 0.03f, 1, 0.12f))
                .Add(new Label { Text = sprites[i].Name, FontSize = Math.Max(CaptionPixels / Canvas.Scale, TextAudit.SmallestSize), Style = style });
        }

        run.Shoot(name);
        sheet.DestroyNow();
        run.Host.DisplaySize = usualSize;
    }

    private static UiEntity AddArea(UiEntity sheet, Vector2 corner, Vector2 cell, Rect fractions) =>
        sheet.AddChild(new UiEntity("Area")
        {
            AnchorMin = corner + (fractions.Min * cell),
            AnchorMax = corner + (fractions.Max * cell),
            SizeDelta = Vector2.Zero,
        });
}
