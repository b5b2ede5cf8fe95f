namespace Sparkpit.Foundation;

/// <summary>The points on the segment between two vectors.</summary>
public class RangeVector3Value(Vector3 min, Vector3 max) : RangeValue<Vector3>(min, max)
{
    /// <summary>Below this product of two lengths there is no angle between the vectors.</summary>
    private const float Degenerate = 1e-15f;

    public RangeVector3Value()
        : this(Vector3.Zero, Vector3.Zero)
    {
    }

    private Vector3 Span => maxValue - minValue;

    public override float CalcInverseLerpValue(Vector3 value) =>
        IsOutOfRange(value) || Span == Vector3.Zero
            ? 0
            : Maths.Clamp01(Vector3.Dot(value - minValue, Span) / Span.LengthSquared());

    public override Vector3 CalcInterpolatedValue(float weight) => minValue + (Maths.Clamp01(weight) * Span);

    public override bool IsOutOfRange(Vector3 value)
    {
        var offset = value - minValue;
        var lengths = MathF.Sqrt(offset.LengthSquared() * Span.LengthSquared());
        return offset.Length() > Span.Length() || (lengths >= Degenerate && Vector3.Dot(offset, Span) / lengths < 1);
    }
}
