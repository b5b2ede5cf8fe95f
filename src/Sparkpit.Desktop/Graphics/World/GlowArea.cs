namespace Sparkpit.Desktop.Graphics;

/// <summary>
/// A box on the screen, in clip space's x and y, round something that may leave glow in a picture: outside all such boxes the
/// picture's alpha is whole, so no halo can start there.
/// </summary>
internal readonly record struct GlowArea(Vector2 Min, Vector2 Max)
{
    public static readonly GlowArea None = new(new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));

    public static readonly GlowArea Whole = new(new Vector2(-1), new Vector2(1));

    // Nearer than this to the eye's plane a corner's place on the screen is too far out to be of use.
    private const float LeastDistance = 1e-3f;

    public bool IsEmpty => Min.X > Max.X || Min.Y > Max.Y;

    /// <summary>
    /// Round all of a box in the world as it is seen: every pixel of what lies in the box lies in this. A box that reaches the
    /// eye's plane may cover any part of the screen.
    /// </summary>
    public static GlowArea Of(in Bounds bounds, in Matrix4x4 worldToClip)
    {
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        var (low, high) = (bounds.Min, bounds.Max);
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? low.X : high.X,
                (corner & 2) == 0 ? low.Y : high.Y,
                (corner & 4) == 0 ? low.Z : high.Z);
            var clip = Vector4.Transform(point, worldToClip);
            if (!(clip.W > LeastDistance))
            {
                return Whole;
            }

            var onScreen = new Vector2(clip.X, clip.Y) / clip.W;
            if (!float.IsFinite(onScreen.X) || !float.IsFinite(onScreen.Y))
            {
                return Whole;
            }

            (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
        }

        return new GlowArea(min, max);
    }

    /// <summary>
    /// The pixels of a picture of this size that lie within <paramref name="reach"/> pixels of the box, clamped to the picture:
    /// x, y, width and height from its lower left corner; empty when none do.
    /// </summary>
    public (int X, int Y, int Width, int Height) InPixels(int width, int height, (int X, int Y) reach)
    {
        if (IsEmpty)
        {
            return default;
        }

        var left = Math.Max(0, (int)Math.Floor(Math.Clamp((Min.X + 1) / 2 * width, -width, 2f * width)) - reach.X);
        var right = Math.Min(width, (int)Math.Ceiling(Math.Clamp((Max.X + 1) / 2 * width, -width, 2f * width)) + reach.X);
        var bottom = Math.Max(0, (int)Math.Floor(Math.Clamp((Min.Y + 1) / 2 * height, -height, 2f * height)) - reach.Y);
        var top = Math.Min(height, (int)Math.Ceiling(Math.Clamp((Max.Y + 1) / 2 * height, -height, 2f * height)) + reach.Y);
        return right <= left || top <= bottom ? default : (left, bottom, right - left, top - bottom);
    }
}
