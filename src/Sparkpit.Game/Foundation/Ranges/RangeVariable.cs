namespace Sparkpit.Foundation;

/// <summary>A range that several users share.</summary>
public abstract class RangeVariable<T> : Asset
    where T : struct
{
    public virtual T minValue
    {
        get => rangeValue.minValue;
        set => rangeValue.minValue = value;
    }

    public virtual T maxValue
    {
        get => rangeValue.maxValue;
        set => rangeValue.maxValue = value;
    }

    public abstract RangeValue<T> rangeValue { get; }

    public virtual RangeProgress<T> CreateRangeProgress(T value) => new(rangeValue, value);

    public virtual float CalcInverseLerpValue(T value) => rangeValue.CalcInverseLerpValue(value);

    public virtual T CalcInterpolatedValue(float weight) => rangeValue.CalcInterpolatedValue(weight);

    public virtual bool IsOutOfRange(T value) => rangeValue.IsOutOfRange(value);
}
