namespace Sparkpit.Foundation;

/// <summary>A shared value that starts each run at an authored one.</summary>
public abstract class Variable<T> : VariableReference<T>, IAfterLoad
{
    [Authored] public T m_InitialValue = default!;

    public T initialValue => m_InitialValue;

    /// <summary>Raises no notice.</summary>
    public virtual void ResetValue() => m_RuntimeValue = m_InitialValue;

    public virtual void OnBeforeSerialize()
    {
    }

    public virtual void OnAfterDeserialize() => m_RuntimeValue = m_InitialValue;
}
