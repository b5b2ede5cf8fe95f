/*
 * Checks that linear curves interpolate and level off, and that smooth ones stay within their
 * points' values.
 */
namespace Sparkpit.Engine.Tests;

public sealed class CurveTests
{
    /// <summary>
    /// At 0.25 the value is 2 + 0.25 * 4 = 3, and at 2.5 it is 6 - 1.5 * 3 = 1.5.
    /// </summary>
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(0.25f, 3)]
    [InlineData(1, 6)]
    [InlineData(2.5f, 1.5f)]
    [InlineData(9, 0)]
    public void A_linear_curve_is_straight_between_its_points_and_level_beyond_them(float time, float expected) =>
        Assert.Equal(expected, Curve.Linear((0, 2), (1, 6), (3, 0)).Evaluate(time), 1e-4f);

    [Fact]
    public void A_smooth_curve_never_overshoots_its_points()
    {
        // A steep rise into a nearly flat stretch is where a plain cubic spline would bulge above
        // 1.
        var curve = Curve.Smooth((0, 0), (0.1f, 0.95f), (0.8f, 1), (1, 0));

        Assert.All(Enumerable.Range(0, 101), i => Assert.InRange(curve.Evaluate(i / 100f), -1e-5f, 1 + 1e-5f));
    }
}
