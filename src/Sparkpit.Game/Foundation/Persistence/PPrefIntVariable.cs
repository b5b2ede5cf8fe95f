namespace Sparkpit.Foundation;

/// <summary>A shared integer that survives restarts. Every read and write goes to the settings store.</summary>
public class PPrefIntVariable : IntVariable, IPersistedVariable
{
    [Authored] public string m_Key = "";

    /// <summary>The values that mean anything, such as from 0 for a count: one stored beyond them is mended, and said.</summary>
    [Authored] public int m_Least = int.MinValue;

    /// <inheritdoc cref="m_Least"/>
    [Authored] public int m_Most = int.MaxValue;

    public virtual string key => m_Key;

    public virtual bool hasKey => SettingsStore.Has(key);

    public override int value
    {
        get => SettingsStore.GetInt(m_Key, initialValue, m_Least, m_Most);
        set
        {
            m_RuntimeValue = this.value;
            SettingsStore.SetInt(m_Key, value);
            base.value = value;
        }
    }

    public virtual void Clear() => SettingsStore.Delete(m_Key);
}
