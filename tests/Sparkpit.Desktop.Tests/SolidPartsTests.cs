using Sparkpit.Desktop.Graphics;

namespace Sparkpit.Desktop.Tests;

public sealed class SolidPartsTests
{
    private static readonly Material s_paint = new();

    // Each word is a run of draws of one mesh that go in one call: its copies times its triangles, in thousands. Parts end
    // after the draws listed, the first at 8,000 triangles and each later one at twice the one before.
    [Theory]
    [InlineData("1x3 1x3 1x3 1x3 1x3 1x3 1x3 1x3 1x3 1x3", "3 9 10")] // 9,000 then 18,000, and the rest
    [InlineData("1x3 1x3 1x3 1x3 1x3 1x3 1x3 1x3 1x3", "3 9")]        // the threshold met by the last draw: no empty part
    [InlineData("1x2 1x2 1x2", "3")]                                  // too few for a second part
    [InlineData("1x5 4x1 1x20 1x1", "5 6 7")]                         // a run of copies is never cut, however far past
    [InlineData("1x8 1x8 1x8 1x8 1x8 1x8 1x8 1x8", "1 3 7 8")]        // 8,000, 16,000, 32,000 and the rest
    [InlineData("", "")]
    public void Solid_meshes_are_sent_in_parts_that_double_and_never_cut_a_call(string runs, string ends)
    {
        var draws = Draws(runs);
        var found = new List<int>();

        WorldRenderer.SplitIntoParts(draws, firstPart: 8000, found);

        Assert.Equal(ends, string.Join(' ', found));
        for (var i = 1; i < draws.Length; i++)
        {
            Assert.False(found.Contains(i) && draws[i - 1].BatchesWith(draws[i]), $"A part ends inside the call at {i}.");
        }
    }

    private static MeshDraw[] Draws(string runs)
    {
        var draws = new List<MeshDraw>();
        foreach (var run in runs.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (copies, thousands) = (int.Parse(run.Split('x')[0]), int.Parse(run.Split('x')[1]));
            var mesh = new Mesh(new Vertex[3], new int[thousands * 1000 * 3]);
            for (var copy = 0; copy < copies; copy++)
            {
                draws.Add(new MeshDraw(mesh, s_paint, Matrix4x4.CreateTranslation(copy, 0, 0), 0, true));
            }
        }

        return [.. draws];
    }
}
