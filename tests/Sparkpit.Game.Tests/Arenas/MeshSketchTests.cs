/*
 * Joins two mesh sketches and checks that the result holds the first one's vertices and triangles,
 * then the second's, in unchanged order.
 */
using Sparkpit.Content.Stages;

namespace Sparkpit.Game.Tests.Arenas;

public class MeshSketchTests
{
    [Fact]
    public void A_sketch_added_to_another_follows_what_it_had_with_its_triangles_on_its_own_vertices()
    {
        // More vertices than a block of the sketch holds, so that both sketches and the join cross a block's edge.
        var strip = new Mesh(
            [.. Enumerable.Range(0, 2_000).Select(i => new Vertex(new Vector3(i, 0, i % 2), Vector3.Up, Color.White))],
            [.. Enumerable.Range(0, 1_998).SelectMany(i => new[] { i, i + 1, i + 2 })]);
        var (sketch, other) = (new MeshSketch(), new MeshSketch());
        sketch.Add(strip, Matrix4x4.CreateTranslation(0, 1, 0));
        sketch.Add([Vector3.Zero, Vector3.Right, Vector3.Forward], _ => Color.Black);
        other.Add(strip, Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(5, 0, 0));
        // Both meshes are taken before the join, because Add changes the sketch it is called on.
        var (before, added) = (sketch.ToMesh(), other.ToMesh());

        sketch.Add(other);

        var joined = sketch.ToMesh();
        Assert.Equal([.. before.Vertices, .. added.Vertices], joined.Vertices);
        // Added indices move up by the number of vertices already there, so index 0 of the second
        // sketch points at its own first vertex.
        Assert.Equal([.. before.Indices, .. added.Indices.Select(index => index + before.Vertices.Length)], joined.Indices);
    }
}
