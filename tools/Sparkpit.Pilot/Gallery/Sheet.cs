namespace Sparkpit.Pilot;

/// <summary>Photographs sprites side by side, each with its name.</summary>
internal static class Sheet
{
    private const string Name = "Sheet";

    private const int CellPixels = 240;
    private const int CaptionPixels = 16;

    public static void Shoot(PilotRun run, string name, IReadOnlyList<Sprite> sprites, int columns = 5)
    {
        var (usualSize, rows) = (run.Host.DisplaySize, (sprites.Count + columns - 1) / columns);
        run.Host.DisplaySize = new Vector2(columns, rows) * CellPixels;
        var sheet = Scenes.Active.Add(new UiEntity(Name));
        sheet.Add(new Canvas());
        var (cell, style) = (new Vector2(1f / columns, 1f / rows), new TextStyle { Bold = true });
        for (var i = 0; i < sprites.Count; i++)
        {
            var corner = new Vector2(i % columns, rows - 1 - (i / columns)) * cell;
            AddArea(sheet, corner, cell, new Rect(0.02f, 0.02f, 0.96f, 0.96f)).Add(new Image { Color = Color.Hex(0x232C55) });
            AddArea(sheet, corner, cell, new Rect(0.06f, 0.16f, 0.88f, 0.8f))
                .Add(new Image { Sprite = sprites[i], Mode = ImageMode.Fitted });
            AddArea(sheet, corner, cell, new Rect(0, 0.03f, 1, 0.12f))
                .Add(new Label { Text = sprites[i].Name, FontSize = CaptionPixels / Canvas.Scale, Style = style });
        }

        run.Shoot(name);
        sheet.DestroyNow();
        run.Host.DisplaySize = usualSize;
    }

    /// <summary>A sheet's captions are the gallery's own, set small to fit any cell, and no letters of the game.</summary>
    public static bool Captions(Label label) => label.Entity.GetInParent<Canvas>()?.Entity.Name == Name;

    private static UiEntity AddArea(UiEntity sheet, Vector2 corner, Vector2 cell, Rect fractions) =>
        sheet.AddChild(new UiEntity("Area")
        {
            AnchorMin = corner + (fractions.Min * cell),
            AnchorMax = corner + (fractions.Max * cell),
            SizeDelta = Vector2.Zero,
        });
}
