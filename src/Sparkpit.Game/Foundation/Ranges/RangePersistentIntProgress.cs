namespace Sparkpit.Foundation;

/// <summary>A progress that mirrors a persisted integer.</summary>
public class RangePersistentIntProgress(RangeValue<int> rangeValue, PPrefIntVariable persistentValue)
    : RangePersistentProgress<int>(rangeValue, persistentValue);
