namespace Sparkpit.Engine.Rendering;

/// <summary>A corner of a mesh, laid out as the graphics card reads it. The colour is <see cref="Color.Packed"/>.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint PackedColor, Surface Surface)
{
    public Vertex(Vector3 position, Vector3 normal, Color color, Surface surface = default, Vector2 uv = default)
        : this(position, normal, uv, color.Packed, surface)
    {
    }
}
