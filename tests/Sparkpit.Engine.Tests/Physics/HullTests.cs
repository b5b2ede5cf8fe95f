namespace Sparkpit.Engine.Tests.Physics;

public class HullTests
{
    /// <summary>
    /// The collision search asks a hull for its farthest point in a direction, and a step's result hangs on which point it
    /// gets: the first, in the hull's order, of those that reach farthest, as a walk over them finds it. Half-metre points
    /// tie in most directions along the axes and diagonals; zeros of both signs, endless and undefined directions, and
    /// counts that do not fill the last four, are among the cases.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(8)]
    [InlineData(32)]
    [InlineData(37)]
    public void A_hull_answers_with_the_first_of_its_farthest_points(int count)
    {
        var random = new Random(count);
        Vector3 Any() => new Vector3(random.Next(-2, 3), random.Next(-2, 3), random.Next(-2, 3)) * 0.5f;
        var points = Enumerable.Range(0, count).Select(_ => Any()).ToArray();
        Vector3[] directions =
        [
            Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back, new(1, 1, 0), new(-1, 0, 1),
            new(1, -1, 1), new(-0f, 1, -0f), new(-0f, -0f, -0f), Vector3.Zero, new(float.PositiveInfinity, 0, 0),
            new(float.NegativeInfinity, 1, 0), new(float.NaN, 1, 0), .. Enumerable.Range(0, 40).Select(_ => Any()),
        ];

        var hull = new Volume(Pose.Identity, Vector3.Zero, Points: points);
        var reversed = hull with { Points = [.. points.Reverse()] };
        foreach (var volume in (Volume[])[hull, reversed])
        {
            foreach (var direction in directions)
            {
                var found = volume.Support(direction);
                var expected = volume.Pose * Walk(volume.Points!, volume.Pose.Rotation.Inverted * direction);
                Assert.True(
                    BitsOf(expected).SequenceEqual(BitsOf(found)), $"{direction}: {found}, not {expected}");
            }
        }
    }

    private static Vector3 Walk(Vector3[] points, Vector3 direction)
    {
        var (farthest, reach) = (Vector3.Zero, float.NegativeInfinity);
        foreach (var point in points)
        {
            if (Vector3.Dot(point, direction) is var along && along > reach)
            {
                (farthest, reach) = (point, along);
            }
        }

        return farthest;
    }

    private static int[] BitsOf(Vector3 point) =>
        [BitConverter.SingleToInt32Bits(point.X), BitConverter.SingleToInt32Bits(point.Y), BitConverter.SingleToInt32Bits(point.Z)];
}
