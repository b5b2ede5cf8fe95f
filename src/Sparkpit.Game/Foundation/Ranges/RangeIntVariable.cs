namespace Sparkpit.Foundation;

/// <summary>A shared range of integers.</summary>
public class RangeIntVariable : RangeVariable<int>
{
    [Authored] public RangeIntValue m_RangeValue = new();

    public override RangeValue<int> rangeValue => m_RangeValue;
}
