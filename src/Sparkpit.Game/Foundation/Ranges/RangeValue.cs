namespace Sparkpit.Foundation;

/// <summary>An authored range. Code may move its bounds, which go back to the authored ones on every load or copy.</summary>
public abstract class RangeValue<T> : IAfterLoad
    where T : struct
{
    [Authored] public T m_MinValue;
    [Authored] public T m_MaxValue;

    protected T m_RuntimeMinValue;
    protected T m_RuntimeMaxValue;

    protected RangeValue(T minValue, T maxValue)
    {
        m_MinValue = m_RuntimeMinValue = minValue;
        m_MaxValue = m_RuntimeMaxValue = maxValue;
    }

    public T minValue
    {
        get => m_RuntimeMinValue;
        set => m_RuntimeMinValue = value;
    }

    public T maxValue
    {
        get => m_RuntimeMaxValue;
        set => m_RuntimeMaxValue = value;
    }

    public override string ToString() => $"{GetType().Name} [{minValue}, {maxValue}]";

    /// <summary>The fraction of the range that the value has covered, from 0 to 1.</summary>
    public abstract float CalcInverseLerpValue(T value);

    /// <summary>The value at a fraction of the range; the weight is clamped to 0..1.</summary>
    public abstract T CalcInterpolatedValue(float weight);

    public abstract bool IsOutOfRange(T value);

    public virtual void OnAfterDeserialize() => (m_RuntimeMinValue, m_RuntimeMaxValue) = (m_MinValue, m_MaxValue);
}
