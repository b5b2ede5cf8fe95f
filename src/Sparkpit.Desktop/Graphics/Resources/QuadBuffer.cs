namespace Sparkpit.Desktop.Graphics;

/// <summary>
/// Quads on the graphics card, four vertices each. A new one is left bound, for its owner to describe the inputs.
/// </summary>
internal sealed unsafe class QuadBuffer<TVertex>
    where TVertex : unmanaged
{
    private static readonly int[] s_corners = [0, 1, 2, 0, 2, 3];

    private readonly int _layout = Gl.Create(Gl.GenVertexArrays);
    private readonly int _vertices = Gl.Create(Gl.GenBuffers);
    private readonly int _indices = Gl.Create(Gl.GenBuffers);
    private int _capacity;

    public QuadBuffer()
    {
        Gl.BindVertexArray(_layout);
        Gl.BindBuffer(GlCode.ArrayBuffer, _vertices);
    }

    public void Store(ReadOnlySpan<TVertex> vertices)
    {
        Gl.Upload(GlCode.ArrayBuffer, _vertices, vertices, GlCode.StreamDraw);
        if (vertices.Length / 4 > _capacity)
        {
            Reserve(vertices.Length / 2);
        }
    }

    public void Draw(int first, int count)
    {
        Gl.BindVertexArray(_layout);
        Gl.DrawElements(GlCode.Triangles, count * s_corners.Length, GlCode.UnsignedInt, first * s_corners.Length * sizeof(int));
        Gl.DrawCalls++;
    }

    private void Reserve(int quads)
    {
        _capacity = quads;
        int[] indices = [.. Enumerable.Range(0, quads).SelectMany(quad => s_corners.Select(corner => (quad * 4) + corner))];
        Gl.BindVertexArray(_layout);
        Gl.Upload<int>(GlCode.IndexBuffer, _indices, indices, GlCode.StaticDraw);
    }
}
