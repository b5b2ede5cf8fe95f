namespace Sparkpit.Engine.Rendering;

/// <summary>One appearance of a mesh in a frame. The blend runs from 0 to 1.</summary>
public readonly record struct MeshDraw(Mesh Mesh, Material Material, Matrix4x4 LocalToWorld, float Blend, bool CastsShadow)
{
    /// <summary>
    /// A gap this short between two runs of a mesh in view is sent along with them: one call costs the driver about as much
    /// as this many triangles that it only has to find out of view.
    /// </summary>
    public const int BridgedTriangles = 150;

    /// <summary>Round the whole mesh, even when only some of its indices are drawn.</summary>
    public Bounds Bounds { get; } = Mesh.Bounds.Transformed(LocalToWorld);

    /// <summary>Where the run of the mesh's indices that is drawn begins.</summary>
    public int FirstIndex { get; init; }

    /// <summary>How many of the mesh's indices are drawn; unless set, all from the first.</summary>
    public int IndexCount
    {
        get => field == 0 ? Mesh.Indices.Length - FirstIndex : field;
        init;
    }

    public bool IsWhole => FirstIndex == 0 && IndexCount == Mesh.Indices.Length;

    public int TriangleCount => IndexCount / 3;

    /// <summary>A negative scale turns the triangles inside out.</summary>
    public bool IsMirrored { get; } = LocalToWorld.GetDeterminant() < 0;

    /// <summary>Whether both can go to the graphics card in one call.</summary>
    public bool BatchesWith(in MeshDraw other) =>
        Mesh == other.Mesh && Material == other.Material && IsMirrored == other.IsMirrored && DrawsTheSameRunAs(other);

    public bool DrawsTheSameRunAs(in MeshDraw other) => FirstIndex == other.FirstIndex && IndexCount == other.IndexCount;

    /// <summary>Another mesh, such as a shadow stand-in, whole in this one's place.</summary>
    public MeshDraw Of(Mesh mesh) => this with { Mesh = mesh, FirstIndex = 0, IndexCount = mesh.Indices.Length };

    /// <summary>
    /// Adds the runs of the mesh's parts that the view can see, in their order: the whole draw for a mesh of one part.
    /// A gap shorter than <see cref="BridgedTriangles"/> between two runs is sent along with them.
    /// </summary>
    public void AddRunsSeen<TView>(List<MeshDraw> draws, in TView view)
        where TView : struct, ISeesBounds
    {
        var parts = Mesh.Parts;
        if (parts.Length == 1)
        {
            draws.Add(this);
            return;
        }

        var (first, end) = (-1, -1);
        foreach (var part in parts)
        {
            if (!view.Sees(part.Bounds.Transformed(LocalToWorld)))
            {
                continue;
            }

            if (first >= 0 && part.FirstIndex - end > 3 * BridgedTriangles)
            {
                draws.Add(this with { FirstIndex = first, IndexCount = end - first });
                first = -1;
            }

            first = first < 0 ? part.FirstIndex : first;
            end = part.EndIndex;
        }

        if (first >= 0)
        {
            draws.Add(this with { FirstIndex = first, IndexCount = end - first });
        }
    }
}
