namespace Sparkpit.Foundation;

/// <summary>A shared float that survives restarts. Every read and write goes to the settings store.</summary>
public class PPrefFloatVariable : FloatVariable, IPersistedVariable
{
    [Authored] public string m_Key = "";

    public virtual string key => m_Key;

    public virtual bool hasKey => SettingsStore.Has(key);

    public override float value
    {
        // No shared value means anything as NaN or infinity: a stored one is damage, and is mended.
        get => SettingsStore.GetFloat(m_Key, initialValue, float.MinValue, float.MaxValue);
        set
        {
            m_RuntimeValue = this.value;
            SettingsStore.SetFloat(m_Key, value);
            base.value = value;
        }
    }

    public virtual void Clear() => SettingsStore.Delete(m_Key);
}
