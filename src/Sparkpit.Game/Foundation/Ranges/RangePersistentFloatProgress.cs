namespace Sparkpit.Foundation;

/// <summary>A progress that mirrors a persisted float.</summary>
public class RangePersistentFloatProgress(RangeValue<float> rangeValue, PPrefFloatVariable persistentValue)
    : RangePersistentProgress<float>(rangeValue, persistentValue);
