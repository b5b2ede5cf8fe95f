namespace Sparkpit.Toolkit;

/// <summary>An image whose corners sit at chosen fractions of its rectangle's size, which skews or tapers it.</summary>
public class ModifierImage : Image
{
    /// <summary>Lower left, upper left, upper right, lower right. Vertices beyond the list stay where they were built.</summary>
    [Authored]
    public Vector3[] m_VertPositions = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)];

    protected override void BuildMesh(CanvasMesh mesh)
    {
        base.BuildMesh(mesh);
        for (var i = 0; i < Math.Min(mesh.Vertices.Length, m_VertPositions.Length); i++)
        {
            mesh.Vertices[i].Position = m_VertPositions[i] * this.Rect.Size.WithZ();
        }
    }
}
