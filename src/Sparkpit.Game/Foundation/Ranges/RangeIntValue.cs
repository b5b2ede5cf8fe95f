namespace Sparkpit.Foundation;

/// <summary>A range of integers, both ends included. Interpolation rounds halves to even.</summary>
public class RangeIntValue(int min, int max) : RangeValue<int>(min, max)
{
    public RangeIntValue()
        : this(0, 0)
    {
    }

    public override float CalcInverseLerpValue(int value) => Maths.InverseLerp(minValue, maxValue, value);

    public override int CalcInterpolatedValue(float weight) => Maths.RoundToInt(Maths.Lerp(minValue, maxValue, weight));

    public override bool IsOutOfRange(int value) => value < minValue || value > maxValue;
}
