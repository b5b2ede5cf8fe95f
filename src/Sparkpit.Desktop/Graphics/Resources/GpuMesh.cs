/*
 * Copies a mesh's indices, vertices and optional blend shape into buffers once, then draws ranges
 * of it many times over. The constructor records the inputs in a vertex array, and Draw only
 * points the matrix inputs at the caller's instance buffer before Send issues the call and counts
 * it.
 */
namespace Sparkpit.Desktop.Graphics;

/// <summary>A mesh on the graphics card. Its inputs are those of Mesh.glsl and Shadow.glsl.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int BlendLocation = 5;
    private const int InstanceLocation = 7;
    private const int InstanceRows = 4;

    private readonly int _layout = Gl.Create(Gl.GenVertexArrays);
    private readonly List<int> _buffers = [];

    public GpuMesh(Mesh mesh)
    {
        Gl.BindVertexArray(_layout);
        // The vertex array must already be bound, since it is what remembers the index buffer.
        Store<int>(GlCode.IndexBuffer, mesh.Indices);
        Store<Vertex>(GlCode.ArrayBuffer, mesh.Vertices);
        Gl.Attribute(0, 3, GlCode.Float, sizeof(Vertex), offset: 0);
        Gl.Attribute(1, 3, GlCode.Float, sizeof(Vertex), offset: 12);
        Gl.Attribute(2, 2, GlCode.Float, sizeof(Vertex), offset: 24);
        Gl.Attribute(3, 4, GlCode.UnsignedByte, sizeof(Vertex), offset: 32);
        Gl.Attribute(4, 4, GlCode.UnsignedByte, sizeof(Vertex), offset: 36);
        if (mesh.BlendShape is { } shape)
        {
            // An attribute reads from the array buffer bound when it is set, so each Store comes
            // just before its own attributes.
            Store<Vector3>(GlCode.ArrayBuffer, shape.Positions);
            Gl.Attribute(BlendLocation, 3, GlCode.Float, sizeof(Vector3), offset: 0);
            Store<Vector3>(GlCode.ArrayBuffer, shape.Normals);
            Gl.Attribute(BlendLocation + 1, 3, GlCode.Float, sizeof(Vector3), offset: 0);
        }
    }

    /// <summary>Draws a run of the indices once for each of a run of matrices in the instance buffer.</summary>
    public void Draw(int firstIndex, int indexCount, int instanceBuffer, int first, int count)
    {
        Gl.BindVertexArray(_layout);
        Gl.BindBuffer(GlCode.ArrayBuffer, instanceBuffer);
        // A matrix fills four inputs, locations 7 to 10, one row each. With first = 2, row 1
        // starts at 2 * 64 + 16 = 144 bytes.
        for (var row = 0; row < InstanceRows; row++)
        {
            Gl.Attribute(InstanceLocation + row, 4, GlCode.Float, sizeof(Matrix4x4),
                (first * sizeof(Matrix4x4)) + (row * sizeof(Vector4)));
            // A divisor of 1 moves on one matrix per instance instead of per vertex.
            Gl.VertexAttribDivisor(InstanceLocation + row, 1);
        }

        switch (CallProbe.Current)
        {
            case CallProbe.Way.AsItIs:
                Send(firstIndex, indexCount, count);
                break;
            case CallProbe.Way.SplitCalls when indexCount >= 6:
                // Rounds down to whole triangles: 15 indices split into 6 and 9.
                var half = indexCount / 6 * 3;
                Send(firstIndex, half, count);
                Send(firstIndex + half, indexCount - half, count);
                break;
            case CallProbe.Way.SentTwice:
                Send(firstIndex, indexCount, count);
                Send(firstIndex, indexCount, count);
                break;
            // Also takes SplitCalls with fewer than 6 indices, too few for two triangles.
            default:
                Send(firstIndex, indexCount, count);
                break;
        }
    }

    private static void Send(int firstIndex, int indexCount, int count)
    {
        Gl.DrawElementsInstanced(GlCode.Triangles, indexCount, GlCode.UnsignedInt, firstIndex * sizeof(int), count);
        Gl.DrawCalls++;
        Gl.Triangles += indexCount / 3 * count;
    }

    /// <summary>
    /// Deletes only the buffers made by Store; the instance buffer stays the caller's.
    /// </summary>
    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, _layout);
        _buffers.ForEach(buffer => Gl.Delete(Gl.DeleteBuffers, buffer));
    }

    private void Store<T>(int target, ReadOnlySpan<T> items)
        where T : unmanaged
    {
        _buffers.Add(Gl.Create(Gl.GenBuffers));
        Gl.Upload(target, _buffers[^1], items, GlCode.StaticDraw);
    }
}
