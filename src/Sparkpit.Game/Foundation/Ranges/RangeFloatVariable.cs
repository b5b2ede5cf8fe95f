namespace Sparkpit.Foundation;

/// <summary>A shared range of floats.</summary>
public class RangeFloatVariable : RangeVariable<float>
{
    [Authored] public RangeFloatValue m_RangeValue = new();

    public override RangeValue<float> rangeValue => m_RangeValue;
}
