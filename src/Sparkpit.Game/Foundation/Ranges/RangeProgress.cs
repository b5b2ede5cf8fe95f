namespace Sparkpit.Foundation;

/// <summary>
/// A value measured against a range. Its fraction is clamped to 0..1; the value itself is the writer's to clamp.
/// </summary>
public class RangeProgress<T>(RangeValue<T> rangeValue, T value)
    where T : struct
{
    protected T m_Value = value;

    private readonly RangeValue<T> m_RangeValue = rangeValue;
    private float m_InverseLerpValue = rangeValue.CalcInverseLerpValue(value);

    public event Action<ValueDataChanged<T>>? onValueChanged;

    public virtual T minValue => m_RangeValue.minValue;

    public virtual T maxValue => m_RangeValue.maxValue;

    public virtual T value
    {
        get => m_Value;
        set
        {
            var old = m_Value;
            m_Value = value;
            m_InverseLerpValue = CalcInverseLerpValue(value);
            if (!EqualityComparer<T>.Default.Equals(old, value))
            {
                onValueChanged?.Invoke(new ValueDataChanged<T>(old, value));
            }
        }
    }

    /// <summary>The fraction as of the last write.</summary>
    public float inverseLerpValue => m_InverseLerpValue;

    public float CalcInverseLerpValue(T measured) => m_RangeValue.CalcInverseLerpValue(measured);

    public T CalcInterpolatedValue(float weight) => m_RangeValue.CalcInterpolatedValue(weight);

    /// <summary>Re-announces the current value, so that listeners redraw.</summary>
    public void NotifyDatasetChanged() => onValueChanged?.Invoke(new ValueDataChanged<T>(value, value));
}
