namespace Sparkpit.Foundation;

/// <summary>A shared text that survives restarts. Every read and write goes to the settings store.</summary>
public class PPrefStringVariable : StringVariable, IPersistedVariable
{
    [Authored] public string m_Key = "";

    public virtual string key => m_Key;

    public virtual bool hasKey => SettingsStore.Has(key);

    public override string value
    {
        get => SettingsStore.GetString(m_Key, initialValue);
        set
        {
            m_RuntimeValue = this.value;
            SettingsStore.SetString(m_Key, value);
            base.value = value;
        }
    }

    public virtual void Clear() => SettingsStore.Delete(m_Key);
}
