namespace Sparkpit.Foundation;

/// <summary>A shared progress through a range of integers, which survives restarts.</summary>
public class RangePPrefIntProgressSO : RangeIntProgressSO
{
    [Authored] public PPrefIntVariable m_PersistentValue = null!;

    protected override RangeProgress<int> CreateRangeProgress() =>
        new RangePersistentIntProgress(m_RangeVariable.rangeValue, m_PersistentValue);
}
