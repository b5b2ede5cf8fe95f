using System.Runtime.CompilerServices;

namespace Sparkpit.Desktop.Graphics;

/// <summary>
/// Trims a quad to the part of its texture that is not wholly clear, as it will be sampled: every pixel left out would have
/// been drawn with nothing but clear texels, which add nothing to the picture whatever the blend. A tongue of flame, for one,
/// is clear across a third of its square, and the driver shades every pixel that a quad covers.
/// </summary>
internal static class QuadTrim
{
    // A rotated quad, the driver's estimate of how far a pixel reaches across the texture and perspective across the quad
    // each make it reach further than its edges' lengths say; this covers all three.
    private const float ReachMargin = 2;

    // Trimming less than this of a quad leaves its texture sampled a shade differently here and there for too little gain.
    private const float MostKept = 0.9f;

    private static readonly ConditionalWeakTable<Texture, Clearings> s_clearings = [];

    /// <summary>
    /// Trims each quad, four corners as <see cref="QuadBatch"/> lays them, in a picture of <paramref name="size"/> pixels;
    /// those that show nothing but clear texels shrink to nothing. Returns how many it trimmed.
    /// </summary>
    public static int Apply(Span<QuadVertex> quads, Texture texture, in Matrix4x4 worldToClip, (int Width, int Height) size)
    {
        if (ClearingsOf(texture) is not { } clearings)
        {
            return 0;
        }

        var trimmed = 0;
        for (var first = 0; first + 3 < quads.Length; first += 4)
        {
            trimmed += Trim(quads.Slice(first, 4), clearings, worldToClip, size) ? 1 : 0;
        }

        return trimmed;
    }

    private static bool Trim(Span<QuadVertex> quad, Clearings clearings, in Matrix4x4 worldToClip, (int Width, int Height) size)
    {
        // Corners: low u and high v, low u and low v, high u and low v, high u and high v, as a box of the texture shown upright.
        var (a, b, d) = (quad[0], quad[1], quad[3]);
        var (low, high) = (b.Uv, d.Uv);
        if (a.Uv != new Vector2(low.X, high.Y) || quad[2].Uv != new Vector2(high.X, low.Y) || low.X == high.X || low.Y == high.Y
            || b.PackedColor != a.PackedColor || quad[2].PackedColor != a.PackedColor || d.PackedColor != a.PackedColor)
        {
            return false;
        }

        if (Reach(quad, worldToClip, size, clearings.Size, high - low) is not { } reach)
        {
            return false;
        }

        var keep = clearings.KeepFor(reach);
        var (u0, u1) = Span(low.X, high.X, keep.Min.X, keep.Max.X);
        var (v0, v1) = Span(high.Y, low.Y, keep.Min.Y, keep.Max.Y);
        // New corners give the driver other sums for the texture's place, so a quad is left as it is unless much of it goes.
        if ((u1 - u0) * (v1 - v0) > MostKept)
        {
            return false;
        }

        var (across, up) = (d.Position - a.Position, b.Position - a.Position);
        QuadVertex At(float s, float t) => new(
            a.Position + (across * s) + (up * t),
            new Vector2(low.X + ((high.X - low.X) * s), high.Y + ((low.Y - high.Y) * t)),
            a.PackedColor);

        if (u0 >= u1 || v0 >= v1)
        {
            quad.Fill(At(0, 0));
            return true;
        }

        (quad[0], quad[1], quad[2], quad[3]) = (At(u0, v0), At(u0, v1), At(u1, v1), At(u1, v0));
        return true;
    }

    /// <summary>Where, from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, the range that is kept lies.</summary>
    private static (float Start, float End) Span(float from, float to, float keptLow, float keptHigh)
    {
        var (start, end) = ((keptLow - from) / (to - from), (keptHigh - from) / (to - from));
        (start, end) = start <= end ? (start, end) : (end, start);
        return (Math.Clamp(start, 0, 1), Math.Clamp(end, 0, 1));
    }

    /// <summary>
    /// At most how many texels a pixel reaches across anywhere on the quad, or null if a corner lies behind the eye: the longer
    /// of the texture's two ways over the shorter of the quad's two edges on the screen, as seen at its farthest corner.
    /// </summary>
    private static float? Reach(
        ReadOnlySpan<QuadVertex> quad, in Matrix4x4 worldToClip, (int Width, int Height) size, Vector2 texels, Vector2 uv)
    {
        Span<Vector2> pixels = stackalloc Vector2[3];
        var (nearest, farthest) = (float.PositiveInfinity, 0f);
        for (var corner = 0; corner < 4; corner++)
        {
            var clip = Vector4.Transform(quad[corner].Position, worldToClip);
            if (!(clip.W > 1e-3f))
            {
                return null;
            }

            (nearest, farthest) = (Math.Min(nearest, clip.W), Math.Max(farthest, clip.W));
            if (corner != 2)
            {
                pixels[corner == 3 ? 2 : corner] =
                    new Vector2((clip.X / clip.W) + 1, (clip.Y / clip.W) + 1) * new Vector2(size.Width, size.Height) / 2;
            }
        }

        var (across, up) = (Vector2.Distance(pixels[0], pixels[2]), Vector2.Distance(pixels[0], pixels[1]));
        var reach = Math.Max(MathF.Abs(uv.X) * texels.X / across, MathF.Abs(uv.Y) * texels.Y / up);
        return float.IsFinite(reach) ? reach * (farthest / nearest) * ReachMargin : null;
    }

    /// <summary>Null for a texture that is never trimmed: one that tiles, is drawn into, or whose size is not a power of two.</summary>
    private static Clearings? ClearingsOf(Texture texture)
    {
        if (texture.GetType() != typeof(Texture) || texture.Repeats || texture.IsFlat)
        {
            return null;
        }

        var clearings = s_clearings.GetValue(texture, static texture => new Clearings(texture));
        clearings.Refresh(texture);
        return clearings.Size.X > 0 ? clearings : null;
    }

    /// <summary>For each level of the texture, the box of it outside which a sample reads only clear texels.</summary>
    private sealed class Clearings(Texture texture)
    {
        private Rect[] _keep = [];
        private int _version = -1;

        public Vector2 Size { get; private set; }

        public bool HasLevels { get; } = texture.HasMipmaps;

        /// <summary>
        /// What a sample may read where a pixel reaches this many texels across: a driver samples the level of that reach's
        /// power of two, rounded one way or the other, or the two round it; the levels are nested, each holding those before.
        /// </summary>
        public Rect KeepFor(float reach)
        {
            var level = !HasLevels || reach <= 1 ? 0 : (int)MathF.Ceiling(MathF.Log2(reach));
            return level < _keep.Length ? _keep[level] : new Rect(0, 0, 1, 1);
        }

        public void Refresh(Texture texture)
        {
            if (texture.Version == _version)
            {
                return;
            }

            _version = texture.Version;
            var pixels = texture.Pixels;
            var (width, height) = (pixels.Width, pixels.Height);
            if (!IsPowerOfTwo(width) || !IsPowerOfTwo(height))
            {
                (Size, _keep) = (Vector2.Zero, []);
                return;
            }

            Size = new Vector2(width, height);
            var marked = Array.ConvertAll(pixels.Data, pixel => pixel != 0);
            var keep = new List<Rect>();
            while (true)
            {
                keep.Add(KeepOf(marked, width, height));
                if (width == 1 && height == 1)
                {
                    break;
                }

                (marked, width, height) = (Halved(marked, width, height), Math.Max(1, width / 2), Math.Max(1, height / 2));
            }

            _keep = [.. keep];
        }

        private static bool IsPowerOfTwo(int value) => value > 0 && (value & (value - 1)) == 0;

        /// <summary>A texel of the next level is clear only if all that it is made from are.</summary>
        private static bool[] Halved(bool[] marked, int width, int height)
        {
            var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            var halved = new bool[halfWidth * halfHeight];
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    halved[(Math.Min(y / 2, halfHeight - 1) * halfWidth) + Math.Min(x / 2, halfWidth - 1)] |= marked[(y * width) + x];
                }
            }

            return halved;
        }

        /// <summary>
        /// A sample reads the two texels round it each way, clamped at the edge: one texel further than the last that is not
        /// clear, each way, it reads only clear ones.
        /// </summary>
        private static Rect KeepOf(bool[] marked, int width, int height)
        {
            var (left, top, right, bottom) = (width, height, -1, -1);
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    if (marked[(y * width) + x])
                    {
                        (left, right) = (Math.Min(left, x), Math.Max(right, x));
                        (top, bottom) = (Math.Min(top, y), Math.Max(bottom, y));
                    }
                }
            }

            if (right < 0)
            {
                return new Rect(0.5f, 0.5f, 0, 0);
            }

            var min = new Vector2(Math.Max(0, left - 1) / (float)width, Math.Max(0, top - 1) / (float)height);
            var max = new Vector2(Math.Min(width, right + 2) / (float)width, Math.Min(height, bottom + 2) / (float)height);
            return new Rect(min, max - min);
        }
    }
}
