/*
 * Carries position, normal and texture coordinates together through cutting and blending.
 */
namespace Sparkpit.Engine.Rendering;

/// <summary>One corner of a <see cref="Facet"/>.</summary>
internal readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector2 Uv = default)
{
    /// <summary>
    /// Blending differing normals shortens them, hence the return to unit length.
    /// </summary>
    public static Corner Lerp(in Corner from, in Corner to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Vector3.Lerp(from.Normal, to.Normal, t).Normalized,
        Vector2.Lerp(from.Uv, to.Uv, t));
}
