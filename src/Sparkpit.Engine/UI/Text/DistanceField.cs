using SkiaSharp;

namespace Sparkpit.Engine.UI;

/// <summary>
/// A glyph as the distance to its outline: 0.5 on it, more inside, less outside. One small picture then gives crisp
/// letters, outlines and shadows at every size.
/// </summary>
internal sealed class DistanceField
{
    public const int TexelsPerEm = 64;

    /// <summary>How many texels from the outline the field reaches 0 or 1.</summary>
    public const int Reach = 15;

    private const float SegmentLength = 1.5f;

    // A byte a texel: the picture is white all over, and only its opacity carries the field.
    private readonly byte[] _values;
    private readonly int _width;
    private readonly int _height;

    public DistanceField(SKPath outline)
    {
        var box = SKRectI.Ceiling(outline.TightBounds, outwards: true);
        box.Inflate(Reach, Reach);
        (_width, _height) = (box.Width, box.Height);
        Area = new Rect(new Vector2(box.Left, -box.Bottom) / TexelsPerEm, new Vector2(_width, _height) / TexelsPerEm);

        var squares = new float[_width * _height];
        Array.Fill(squares, Reach * Reach);
        var firstTexel = new Vector2(box.Left + 0.5f, box.Top + 0.5f);

        // Fonts let a letter's strokes overlap; the edges hidden in the overlap must not count.
        using var merged = outline.Simplify() ?? new SKPath(outline);
        Trace(merged, firstTexel, squares);
        _values = new byte[squares.Length];
        for (var i = 0; i < squares.Length; i++)
        {
            var inside = merged.Contains(firstTexel.X + (i % _width), firstTexel.Y + (i / _width));
            var value = 0.5f + (MathF.Sqrt(squares[i]) * (inside ? 0.5f : -0.5f) / Reach);
            _values[i] = (byte)(Color.White.WithAlpha(value).Packed >> 24);
        }
    }

    /// <summary>The field's value at each texel, 0 to 255, top row first.</summary>
    public ReadOnlySpan<byte> Values => _values;

    /// <summary>What the picture covers, in font sizes from the start of the baseline.</summary>
    public Rect Area { get; }

    public Picture Picture =>
        Atlas.Current.TryFind(this, 0, out var known) ? known : Atlas.Current.AddWhite(this, 0, _values, _width, _height);

    /// <summary>The field's value at so many font sizes outside the outline.</summary>
    public static float EdgeFor(float distance) => Math.Max(0.05f, 0.5f - (distance * TexelsPerEm / Reach / 2));

    private void Trace(SKPath outline, Vector2 firstTexel, float[] squares)
    {
        using var contours = new SKPathMeasure(outline, forceClosed: true, resScale: 8);
        do
        {
            var steps = Maths.CeilToInt(contours.Length / SegmentLength * 4);
            var (from, last) = (PointAt(0), PointAt(0));
            for (var step = 1; step <= steps; step++)
            {
                // Runs of samples that lie in line become one segment.
                var point = PointAt(contours.Length * step / steps);
                if (SquareToSegment((from + last) / 2, from, point) + SquareToSegment(last, from, point) > 1e-3f)
                {
                    Stamp(from, last, squares);
                    from = last;
                }

                last = point;
            }

            Stamp(from, last, squares);
        }
        while (contours.NextContour());

        Vector2 PointAt(float distance) =>
            contours.GetPosition(distance, out var point) ? new Vector2(point.X, point.Y) - firstTexel : default;
    }

    private void Stamp(Vector2 from, Vector2 to, float[] squares)
    {
        var min = Vector2.Max(Vector2.Min(from, to) - new Vector2(Reach), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(from, to) + new Vector2(Reach), new Vector2(_width - 1, _height - 1));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                ref var square = ref squares[(y * _width) + x];
                square = Math.Min(square, SquareToSegment(new Vector2(x, y), from, to));
            }
        }
    }

    private static float SquareToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var t = Maths.Clamp01(Vector2.Dot(point - from, along) / Math.Max(along.LengthSquared(), 1e-9f));
        return Vector2.DistanceSquared(point, from + (along * t));
    }
}
