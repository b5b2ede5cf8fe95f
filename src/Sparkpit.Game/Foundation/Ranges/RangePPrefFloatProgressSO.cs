namespace Sparkpit.Foundation;

/// <summary>A shared progress through a range of floats, which survives restarts.</summary>
public class RangePPrefFloatProgressSO : RangeFloatProgressSO
{
    [Authored] public PPrefFloatVariable m_PersistentValue = null!;

    protected override RangeProgress<float> CreateRangeProgress() =>
        new RangePersistentFloatProgress(m_RangeVariable.rangeValue, m_PersistentValue);
}
