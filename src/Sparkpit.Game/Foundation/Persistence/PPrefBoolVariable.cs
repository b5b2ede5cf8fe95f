namespace Sparkpit.Foundation;

/// <summary>A shared flag that survives restarts. Every read and write goes to the settings store.</summary>
public class PPrefBoolVariable : BoolVariable, IPersistedVariable
{
    [Authored] public string m_Key = "";

    public virtual string key => m_Key;

    public virtual bool hasKey => SettingsStore.Has(key);

    public override bool value
    {
        get => SettingsStore.GetInt(m_Key, initialValue ? 1 : 0) == 1;
        set
        {
            m_RuntimeValue = this.value;
            SettingsStore.SetInt(m_Key, value ? 1 : 0);
            base.value = value;
        }
    }

    public virtual void Clear() => SettingsStore.Delete(m_Key);
}
