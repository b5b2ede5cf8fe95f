namespace Nimbrel;

/// <summary>Sweeps a flat profile along the curve on its entity, into the mesh of the renderer there.</summary>
public sealed class BezierLoft : Component
{
    [Authored] public Vector2[] profile = [Vector2.Zero, Vector2.One];

    /// <summary>When set, the x and y of its points replace the profile.</summary>
    [Authored] public PolyPath? profilePath;

    /// <summary>Doubles the profile into a band of <see cref="thickness"/>.</summary>
    [Authored] public bool duplicationClose;
    [Authored] public float thickness = 0.1f;

    /// <summary>Joins the profile's last point to its first.</summary>
    [Authored] public bool close;

    /// <summary>Rings to a segment.</summary>
    [Authored] public int subCount = 20;
    [Authored] public bool autoUpdate;

    private Mesh? mesh;

    public bool ValidateProfile() => profile.Length > 1;

    public void Build()
    {
        if (GenerateMesh() is { } generated)
        {
            Entity.Require<MeshRenderer>().Mesh = generated;
        }
    }

    /// <summary>The previous mesh, if any, while the profile has fewer than two points.</summary>
    public Mesh? GenerateMesh()
    {
        profile = profilePath?.points.Select(point => point.position.XY).ToArray() ?? profile;
        if (!ValidateProfile())
        {
            return mesh;
        }

        Vector2[] outline = duplicationClose ? [.. profile, .. profile.Select(Offset).Reverse()] : profile;
        var perRing = outline.Length + 1;
        List<Vertex> vertices = [];
        List<int> triangles = [];
        foreach (var (pose, along) in Rings(Entity.Require<Bezier>()))
        {
            var first = vertices.Count;
            vertices.AddRange(Enumerable.Range(0, perRing).Select(k => new Vertex(
                Vector3.Transform(outline[k % outline.Length].WithZ(), pose),
                normal: default,
                Color.White,
                uv: new((float)k / outline.Length, along))));
            for (var j = first; first > 0 && j < first + outline.Length - (close ? 0 : 1); j++)
            {
                triangles.AddRange(j, j - perRing, j - perRing + 1, j, j - perRing + 1, j + 1);
            }
        }

        return mesh = new Mesh(WithNormals(vertices, triangles), [.. triangles]);
    }

    protected override void OnUpdate()
    {
        if (autoUpdate)
        {
            Build();
        }
    }

    private static Vertex[] WithNormals(List<Vertex> vertices, List<int> triangles)
    {
        var sums = new Vector3[vertices.Count];
        foreach (var corners in triangles.Chunk(3))
        {
            var origin = vertices[corners[0]].Position;
            var normal = Vector3.Cross(vertices[corners[1]].Position - origin, vertices[corners[2]].Position - origin);
            Array.ForEach(corners, corner => sums[corner] += normal);
        }

        return [.. vertices.Select((vertex, i) => vertex with { Normal = sums[i].Normalized })];
    }

    private Vector2 Offset(Vector2 point, int index)
    {
        var across = profile[Math.Min(index + 1, profile.Length - 1)] - profile[Math.Max(index - 1, 0)];
        return point + (new Vector2(-across.Y, across.X).Normalized * thickness);
    }

    private IEnumerable<(Matrix4x4 Pose, float Along)> Rings(Bezier curve)
    {
        var last = curve.controlPoints.Count - 1;
        for (var index = 0; index <= last; index++)
        {
            var rings = index == last - 1 ? subCount + 1 : subCount;
            for (var ring = 0; ring < rings && curve.LocalEvaluate(index, (float)ring / subCount, out var pose); ring++)
            {
                yield return (pose, (float)(ring + (index * subCount)) / (subCount * last));
            }
        }
    }
}
