using System.Runtime.InteropServices;

namespace Sparkpit.Engine.Rendering;

/// <summary>A reusable list of quads, four vertices each, in order round the edge.</summary>
public sealed class QuadBatch
{
    private readonly List<QuadVertex> _vertices = [];

    public Span<QuadVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public void Add(QuadVertex a, QuadVertex b, QuadVertex c, QuadVertex d)
    {
        _vertices.Add(a);
        _vertices.Add(b);
        _vertices.Add(c);
        _vertices.Add(d);
    }

    /// <summary>A quad that reaches from its centre by the two vectors each way, showing a part of the texture upright.</summary>
    public void Add(Vector3 centre, Vector3 right, Vector3 up, Rect uv, Color color)
    {
        var packed = color.Packed;
        Add(
            new QuadVertex(centre - right - up, new Vector2(uv.X, uv.Max.Y), packed),
            new QuadVertex(centre - right + up, uv.Min, packed),
            new QuadVertex(centre + right + up, new Vector2(uv.Max.X, uv.Y), packed),
            new QuadVertex(centre + right - up, uv.Max, packed));
    }

    public void Clear() => _vertices.Clear();
}
