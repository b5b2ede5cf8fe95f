namespace Sparkpit.Foundation;

/// <summary>A shared integer that survives restarts. Every read and write goes to the settings store.</summary>
public class PPrefIntVariable : IntVariable, IPersistedVariable
{
    [Authored] public string m_Key = "";

    /// <summary>The least value that means anything, such as 0 for a count: one stored below it is mended, and said.</summary>
    [Authored] public int m_Least = int.MinValue;

    public virtual string key => m_Key;

    public virtual bool hasKey => SettingsStore.Has(key);

    public override int value
    {
        get => SettingsStore.GetInt(m_Key, initialValue, m_Least, int.MaxValue);
        set
        {
            m_RuntimeValue = this.value;
            SettingsStore.SetInt(m_Key, value);
            base.value = value;
        }
    }

    public virtual void Clear() => SettingsStore.Delete(m_Key);
}
