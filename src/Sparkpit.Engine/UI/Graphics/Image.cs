/*
 * Builds an image's quads in two steps: first the whole picture, as a plain rectangle or as the
 * mode lays out the sprite, then MeshFill is applied to the finished mesh if the fill is partial.
 * Setters that affect the shape void the mesh, so BuildMesh always starts from an empty one.
 */
namespace Sparkpit.Engine.UI;

/// <summary>Draws a sprite, or without one a plain rectangle. Any mode can be partly filled.</summary>
public class Image : Graphic
{
    [Authored] public Sprite? Sprite { get; set => ChangeSize(ref field, value); }

    [Authored] public ImageMode Mode { get; set => ChangeShape(ref field, value); }

    /// <summary>Scales a sliced sprite's border and a tiled sprite's tiles.</summary>
    [Authored] public float DetailScale { get; set => ChangeShape(ref field, value); } = 1;

    [Authored] public FillDirection FillDirection { get; set => ChangeShape(ref field, value); }

    /// <summary>
    /// Clamped before it is compared and stored, so BuildMesh need only tell 0, which draws
    /// nothing, from 1, which skips the fill step.
    /// </summary>
    [Authored] public float FillAmount { get; set => ChangeShape(ref field, Maths.Clamp01(value)); } = 1;

    /// <summary>The sprite's size; for a sliced sprite, that of its border.</summary>
    public override Vector2 PreferredSize =>
        Sprite is { IsSliced: true } ? Sprite.Border.Size * DetailScale : Sprite?.Size ?? default;

    protected override void BuildMesh(CanvasMesh mesh)
    {
        var rect = this.Rect.LocalRect;
        if (rect is not { Width: > 0, Height: > 0 } || FillAmount == 0)
        {
            return;
        }

        if (Sprite is { } sprite)
        {
            AddSprite(mesh, sprite, rect);
        }
        else
        {
            mesh.Add(rect, Atlas.Current.White, Color);
        }

        if (FillAmount < 1)
        {
            MeshFill.Apply(mesh, rect, FillDirection, FillAmount);
        }
    }

    private void AddSprite(CanvasMesh mesh, Sprite sprite, Rect rect)
    {
        var zoom = rect.Size / sprite.Size;
        switch (Mode)
        {
            // The guarded case has to stand before the plain one, which takes every stretched
            // sprite that is left.
            case ImageMode.Stretched when sprite.IsSliced:
                AddSlices(mesh, sprite, rect);
                break;
            case ImageMode.Stretched:
                mesh.Add(rect, sprite, Color);
                break;
            case ImageMode.Fitted:
                var fitted = sprite.Size * Math.Min(zoom.X, zoom.Y);
                mesh.Add(new Rect(rect.Center - (fitted / 2), fitted), sprite, Color);
                break;
            case ImageMode.Cropped:
                var cover = Math.Max(zoom.X, zoom.Y);
                // Covers the rectangle and cuts the excess evenly from both sides. A 100 by 100
                // sprite in 200 by 100 has zoom (2, 1) and cover 2, so the part is (1, 0.5) in
                // size and starts at (0, 0.25).
                mesh.Add(rect, sprite.Picture(cover).Part(new Rect((Vector2.One - (zoom / cover)) / 2, zoom / cover)), Color);
                break;
            case ImageMode.Tiled:
                AddTiles(mesh, sprite, rect);
                break;
        }
    }

    private void AddSlices(CanvasMesh mesh, Sprite sprite, Rect rect)
    {
        // A border that does not fit shrinks evenly, so that round corners stay round.
        var border = sprite.Border;
        var room = rect.Size / Vector2.Max(border.Size, new Vector2(1e-3f));
        // With a detail scale of 1, borders 40 wide and 40 high in total and a rectangle of 20 by
        // 100, the room is (0.5, 2.5) and the scale 0.5 on both axes.
        var scale = Math.Min(DetailScale, Math.Min(room.X, room.Y));
        var picture = sprite.Picture(Math.Max(scale, DetailScale / 2));
        ReadOnlySpan<Vector2> edges = [rect.Min, rect.Min + (border.Min * scale), rect.Max - (border.Max * scale), rect.Max];
        ReadOnlySpan<Vector2> cuts =
            [Vector2.Zero, border.Min / sprite.Size, Vector2.One - (border.Max / sprite.Size), Vector2.One];
        for (var slice = 0; slice < 9; slice++)
        {
            // Drops empty slices, such as the middle column when the borders use up the width, or
            // the left one when the sprite has no left border.
            if (Slice(edges, slice) is { Width: > 0, Height: > 0 } area)
            {
                mesh.Add(area, picture.Part(Slice(cuts, slice)), Color);
            }
        }

        // Slices count from the lower left, row by row: slice 5 is column 2 of row 1, the right
        // edge between the corners.
        static Rect Slice(ReadOnlySpan<Vector2> lines, int slice) => Rect.FromMinMax(
            new Vector2(lines[slice % 3].X, lines[slice / 3].Y), new Vector2(lines[(slice % 3) + 1].X, lines[(slice / 3) + 1].Y));
    }

    private void AddTiles(CanvasMesh mesh, Sprite sprite, Rect rect)
    {
        var picture = sprite.Picture(DetailScale);
        var tile = sprite.Size * DetailScale;
        for (var y = rect.Y; y < rect.Max.Y; y += tile.Y)
        {
            for (var x = rect.X; x < rect.Max.X; x += tile.X)
            {
                // Tiles at the right and top are cut, not squeezed: 64 wide tiles in a width of
                // 100 leave 36 for the second, which shows the first 0.5625 of the picture.
                var area = new Rect(new Vector2(x, y), tile).Intersect(rect);
                mesh.Add(area, picture.Part(new Rect(Vector2.Zero, area.Size / tile)), Color);
            }
        }
    }
}
