namespace Sparkpit.Foundation;

/// <summary>A range whose bounds are persisted. They reach its calculations only when read or written through it.</summary>
public class RangePPrefIntVariable : RangeIntVariable
{
    [Authored] public PPrefIntVariable m_PPrefMinVariable = null!;
    [Authored] public PPrefIntVariable m_PPrefMaxVariable = null!;

    public override int minValue
    {
        get => rangeValue.minValue = m_PPrefMinVariable.value;
        set => m_PPrefMinVariable.value = rangeValue.minValue = value;
    }

    public override int maxValue
    {
        get => rangeValue.maxValue = m_PPrefMaxVariable.value;
        set => m_PPrefMaxVariable.value = rangeValue.maxValue = value;
    }
}
