namespace Sparkpit.Foundation;

/// <summary>A shared progress through a range of floats, which starts each run at the minimum.</summary>
public class RangeFloatProgressSO : RangeProgressSO<float>
{
    [Authored] public RangeFloatVariable m_RangeVariable = null!;

    protected override RangeProgress<float> CreateRangeProgress() =>
        m_RangeVariable.CreateRangeProgress(m_RangeVariable.minValue);
}
