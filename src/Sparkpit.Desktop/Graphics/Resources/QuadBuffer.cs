using System.Runtime.InteropServices;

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

    /// <summary>
    /// The indices are written outside the collector's heap: they grow with the most quads yet drawn, even into a battle's
    /// frames, and at that size they would be among its large objects.
    /// </summary>
    private void Reserve(int quads)
    {
        _capacity = quads;
        var count = quads * s_corners.Length;
        var indices = (int*)NativeMemory.Alloc((nuint)count, sizeof(int));
        try
        {
            for (var i = 0; i < count; i++)
            {
                indices[i] = (i / s_corners.Length * 4) + s_corners[i % s_corners.Length];
            }

            Gl.BindVertexArray(_layout);
            Gl.Upload(GlCode.IndexBuffer, _indices, new ReadOnlySpan<int>(indices, count), GlCode.StaticDraw);
        }
        finally
        {
            NativeMemory.Free(indices);
        }
    }
}
