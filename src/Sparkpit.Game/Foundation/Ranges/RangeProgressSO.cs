namespace Sparkpit.Foundation;

/// <summary>Hands the same progress, made on first use, to all its users.</summary>
public abstract class RangeProgressSO<T> : Asset
    where T : struct
{
    private RangeProgress<T>? m_RangeProgress;

    public virtual RangeProgress<T> rangeProgress => m_RangeProgress ??= CreateRangeProgress();

    protected abstract RangeProgress<T> CreateRangeProgress();
}
