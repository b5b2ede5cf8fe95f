namespace Sparkpit.Content.Stages;

/// <summary>The shapes of the line of a stage's wall. All are convex and centred; sizes are across x, then along z.</summary>
internal static class Outlines
{
    /// <summary>A rectangle with its corners cut off.</summary>
    public static Patch Octagon(float width, float length, float cut) => new(Profile.Rect(width, length).Rounded(cut, steps: 1));

    public static Patch Stadium(float width, float length, float corner) => new(Profile.Rect(width, length).Rounded(corner, 3));

    public static Patch Oval(float width, float length, int sides = 20) =>
        new(Profile.Circle(0.5f, sides).Turned(180f / sides).Scaled(width, length));

    /// <summary>A regular polygon with a corner at +z, and all of its corners blunted so that no robot wedges in one.</summary>
    public static Patch Polygon(int sides, float radius, float blunting = 3, float turn = 0) =>
        new(Profile.Circle(radius, sides).Turned(turn).Rounded(blunting, steps: 1));
}
