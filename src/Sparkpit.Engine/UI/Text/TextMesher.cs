/*
 * Turns the placed cells of a TextLayout into quads in a mesh. Add goes over the cells for each
 * layer that the style asks for, and both AddBacking and the letter pass hand each cell to
 * AddGlyph, which slants, scales and colours one quad. The layout must have been arranged, since
 * its origins and font size are read here.
 */
namespace Sparkpit.Engine.UI;

/// <summary>
/// Makes the quads of an arranged text: all shadows, then all outlines, then the letters, so that outlines merge.
/// </summary>
internal static class TextMesher
{
    public static void Add(CanvasMesh mesh, TextLayout layout, TextStyle style, Color color)
    {
        // The backing fades along with the label: an outline alpha of 0.8 under a label alpha of
        // 0.5 gives 0.4.
        var outline = style.OutlineColor.WithAlpha(style.OutlineColor.A * color.A);
        if (style.Shadow != 0)
        {
            AddBacking(mesh, layout, style, outline, style.Shadow);
        }

        if (style.Outline > 0)
        {
            AddBacking(mesh, layout, style, outline, drop: 0);
        }

        foreach (ref var cell in layout.Cells)
        {
            var size = cell.Scale * layout.FontSize;
            if (cell.Sprite is { } sprite)
            {
                var extent = sprite.Size * (size * RichText.SpriteHeight / sprite.Size.Y);
                // The advance already holds the cell's scale and so takes the plain font size,
                // while the capital height needs the scaled one.
                var centre = cell.Origin + (new Vector2(cell.Advance * layout.FontSize, TextLayout.CapitalHeight * size) / 2);
                mesh.Add(new Rect(centre - (extent / 2), extent), sprite, Color.White.WithAlpha(color.A));
            }
            else
            {
                var top = cell.Color is { } tagged ? tagged.WithAlpha(tagged.A * color.A) : color;
                AddGlyph(mesh, cell, cell.Origin, size, style.Slant, style.Swell, top, top * (style.Gradient ?? Color.White));
            }
        }
    }

    private static void AddBacking(CanvasMesh mesh, TextLayout layout, TextStyle style, Color color, float drop)
    {
        foreach (ref var cell in layout.Cells)
        {
            var size = cell.Scale * layout.FontSize;
            var origin = cell.Origin - new Vector2(0, drop * size);
            AddGlyph(mesh, cell, origin, size, style.Slant, style.Swell + style.Outline, color, color);
        }
    }

    private static void AddGlyph(
        CanvasMesh mesh, in TextCell cell, Vector2 origin, float size, float slant, float swell, Color top, Color bottom)
    {
        // Sprites have no glyph, so they get neither outline nor shadow.
        if (cell.Glyph is not { Field: { } field } glyph)
        {
            return;
        }

        // The dense strokes of other scripts would run together if they were thickened as much as ours.
        var edge = DistanceField.EdgeFor(glyph.IsInTypeface ? swell : Math.Max(0, swell - 0.02f));
        // The quad goes in measured in font sizes round the glyph's own origin. The loop then
        // rewrites its four vertices, the last in the mesh, into label space.
        mesh.Add(field.Area, field.Picture, top);
        foreach (ref var vertex in mesh.Vertices[^4..])
        {
            var point = vertex.Position.XY;
            // The lean turns about half the capital height: a slant of 0.2 moves the top of the
            // capitals 0.0727 to the right and the baseline as far to the left.
            point.X += slant * (point.Y - (TextLayout.CapitalHeight / 2));
            vertex = vertex with
            {
                Position = (origin + (point * size)).WithZ(),
                Color = Color.Lerp(bottom, top, point.Y / TextLayout.CapitalHeight),
                GlyphEdge = edge,
            };
        }
    }
}
