/*
 * Collects a graphic's quads as two parallel lists, four vertices and one source for each quad, so
 * that quad n owns vertices 4n to 4n + 3. The Add overloads all end in the one that takes raw
 * vertices, which must be given exactly four.
 */
using System.Runtime.InteropServices;

namespace Sparkpit.Engine.UI;

/// <summary>The quads of one graphic. Each has four vertices: lower left, upper left, upper right, lower right.</summary>
public sealed class CanvasMesh
{
    private readonly List<CanvasVertex> _vertices = [];
    private readonly List<object> _sources = [];

    public Span<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public int QuadCount => _sources.Count;

    /// <summary>
    /// The larger ratio picks the picture's scale, so neither side is short of detail: a 10 by 10
    /// sprite over 40 by 20 asks for 4.
    /// </summary>
    public void Add(Rect area, Sprite sprite, Color color) =>
        Add(area, sprite.Picture(Math.Max(area.Width / sprite.Size.X, area.Height / sprite.Size.Y)), color);

    public void Add(Rect area, Picture picture, Color color)
    {
        var (min, max, uvMin, uvMax) = (area.Min, area.Max, picture.Uv.Min, picture.Uv.Max);
        Add(
            [
                new(min.WithZ(), uvMin, color),
                new(new Vector3(min.X, max.Y, 0), new Vector2(uvMin.X, uvMax.Y), color),
                new(max.WithZ(), uvMax, color),
                new(new Vector3(max.X, min.Y, 0), new Vector2(uvMax.X, uvMin.Y), color),
            ],
            picture.Source);
    }

    internal void Add(ReadOnlySpan<CanvasVertex> quad, object source)
    {
        _vertices.AddRange(quad);
        _sources.Add(source);
    }

    internal object SourceOf(int quad) => _sources[quad];

    internal void RemoveFirst(int quads)
    {
        _vertices.RemoveRange(0, quads * 4);
        _sources.RemoveRange(0, quads);
    }

    internal void Clear() => RemoveFirst(QuadCount);
}
