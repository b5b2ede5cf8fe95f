namespace Sparkpit.Foundation;

/// <summary>A shared progress through a range of integers, which starts each run at the minimum.</summary>
public class RangeIntProgressSO : RangeProgressSO<int>
{
    [Authored] public RangeIntVariable m_RangeVariable = null!;

    protected override RangeProgress<int> CreateRangeProgress() => m_RangeVariable.CreateRangeProgress(m_RangeVariable.minValue);
}
