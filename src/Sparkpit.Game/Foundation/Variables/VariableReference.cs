namespace Sparkpit.Foundation;

/// <summary>A shared value that announces its changes. It starts each run empty.</summary>
public abstract class VariableReference<T> : Asset
{
    protected T m_RuntimeValue = default!;

    /// <summary>Raised after the new value is in place, and only when it differs from the old one.</summary>
    public event Action<ValueDataChanged<T>>? onValueChanged;

    public virtual T value
    {
        get => m_RuntimeValue;
        set
        {
            var old = m_RuntimeValue;
            m_RuntimeValue = value;
            if (!IsEquals(old, value))
            {
                NotifyValueChanged(new ValueDataChanged<T>(old, value));
            }
        }
    }

    public static implicit operator T(VariableReference<T> variable) => variable.value;

    public virtual bool IsEquals(T valueA, T valueB) => EqualityComparer<T>.Default.Equals(valueA, valueB);

    public virtual void NotifyValueChanged(ValueDataChanged<T> valueDataChanged) => onValueChanged?.Invoke(valueDataChanged);

    /// <summary>The run-time value as a narrower type; when it is of another, that is logged and the result is empty.</summary>
    private protected U? ValueAs<U>()
    {
        if (m_RuntimeValue is U typed)
        {
            return typed;
        }

        if (m_RuntimeValue is not null)
        {
            Log.Exception(new InvalidCastException($"{m_RuntimeValue} is not a {typeof(U).Name}."), this);
        }

        return default;
    }
}
