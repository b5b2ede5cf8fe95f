namespace Sparkpit.Engine.UI;

/// <summary>A corner of a graphic's quad, in its entity's space.</summary>
/// <param name="GlyphEdge">0 for a picture; for a glyph, the value of its distance field at which the shape ends.</param>
public record struct CanvasVertex(Vector3 Position, Vector2 Uv, Color Color, float GlyphEdge = 0);
