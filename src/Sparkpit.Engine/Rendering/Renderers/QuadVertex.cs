namespace Sparkpit.Engine.Rendering;

/// <summary>A corner of a quad. The colour is <see cref="Color.Packed"/>, with straight alpha.</summary>
public record struct QuadVertex(Vector3 Position, Vector2 Uv, uint PackedColor);
