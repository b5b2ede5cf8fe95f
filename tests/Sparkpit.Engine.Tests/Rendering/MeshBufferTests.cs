/*
 * Fills mesh buffers one item at a time and checks that the count, the copied array and the
 * indexer all agree with what went in.
 */
namespace Sparkpit.Engine.Tests.Rendering;

public class MeshBufferTests
{
    // An int block holds 16,384 and a vertex block 1,638: the counts fall on each side of the block edges.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(1_638)]
    [InlineData(1_639)]
    [InlineData(16_383)]
    [InlineData(16_384)]
    [InlineData(16_385)]
    [InlineData(40_000)]
    public void Gives_back_what_was_added_in_order_across_its_blocks(int count)
    {
        var (indices, vertices) = (new MeshBuffer<int>(), new MeshBuffer<Vertex>());
        // The values differ from their indices, and the largest, 39,999 × 7 + 3 = 279,996, is one
        // a float holds exactly, so a vertex's X casts back to the same int.
        var expected = Enumerable.Range(0, count).Select(i => (i * 7) + 3).ToArray();
        foreach (var item in expected)
        {
            indices.Add(item);
            vertices.Add(new Vertex(new Vector3(item, 0, 0), Vector3.Up, Color.White));
        }

        Assert.Equal(count, indices.Count);
        Assert.Equal(expected, indices.ToArray());
        Assert.Equal(expected, vertices.ToArray().Select(vertex => (int)vertex.Position.X));
        Assert.Equal(expected, Enumerable.Range(0, count).Select(i => indices[i]));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    [InlineData(16_384)]
    public void Reading_past_what_was_added_is_refused(int index)
    {
        var buffer = new MeshBuffer<int>();
        // With five items in, index 5 is past the end yet inside the first block, so the limit
        // must be the count.
        Enumerable.Range(0, 5).ToList().ForEach(buffer.Add);

        Assert.Throws<ArgumentOutOfRangeException>(() => buffer[index]);
    }
}
