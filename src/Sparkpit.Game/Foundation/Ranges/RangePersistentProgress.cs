namespace Sparkpit.Foundation;

/// <summary>
/// A progress that mirrors a persisted variable. A write is announced before it is stored, so a listener that reads
/// <see cref="value"/> sees the old one, and is told again once the new one is stored.
/// </summary>
public abstract class RangePersistentProgress<T> : RangeProgress<T>
    where T : struct
{
    private readonly Variable<T> m_PersistentValue;

    protected RangePersistentProgress(RangeValue<T> rangeValue, Variable<T> persistentValue)
        : base(rangeValue, persistentValue.value)
    {
        m_PersistentValue = persistentValue;
        m_PersistentValue.onValueChanged += OnValueChanged;
    }

    public override T value
    {
        get => m_Value = GetPersistentValue();
        set
        {
            base.value = value;
            SavePersistentValue(value);
        }
    }

    protected virtual T GetPersistentValue() => m_PersistentValue.value;

    protected virtual void SavePersistentValue(T saved) => m_PersistentValue.value = saved;

    private void OnValueChanged(ValueDataChanged<T> change) => value = GetPersistentValue();
}
