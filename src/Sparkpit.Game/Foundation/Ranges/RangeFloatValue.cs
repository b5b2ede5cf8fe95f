namespace Sparkpit.Foundation;

/// <summary>A range of floats, both ends included.</summary>
public class RangeFloatValue(float min, float max) : RangeValue<float>(min, max)
{
    public RangeFloatValue()
        : this(0, 0)
    {
    }

    public override float CalcInverseLerpValue(float value) => Maths.InverseLerp(minValue, maxValue, value);

    public override float CalcInterpolatedValue(float weight) => Maths.Lerp(minValue, maxValue, weight);

    public override bool IsOutOfRange(float value) => value < minValue || value > maxValue;
}
