namespace Sparkpit.Engine.Rendering;

/// <summary>One appearance of a mesh in a frame. The blend runs from 0 to 1.</summary>
public readonly record struct MeshDraw(Mesh Mesh, Material Material, Matrix4x4 LocalToWorld, float Blend, bool CastsShadow)
{
    public Bounds Bounds { get; } = Mesh.Bounds.Transformed(LocalToWorld);

    /// <summary>A negative scale turns the triangles inside out.</summary>
    public bool IsMirrored { get; } = LocalToWorld.GetDeterminant() < 0;

    /// <summary>Whether both can go to the graphics card in one call.</summary>
    public bool BatchesWith(in MeshDraw other) =>
        Mesh == other.Mesh && Material == other.Material && IsMirrored == other.IsMirrored;
}
