using System.Globalization;

namespace Sparkpit.Foundation;

/// <summary>A shared moment that survives restarts. Every read and write goes to the settings store.</summary>
public class PPrefDatetimeVariable : Variable<DateTime>, IPersistedVariable
{
    [Authored] public string m_Key = "";

    /// <summary>The default, in seconds since 1970 UTC. While this is empty, the default is the moment of reading.</summary>
    [Authored] public string m_InitialValueInSeconds = "";

    public virtual string key => m_Key;

    public virtual bool hasKey => SettingsStore.Has(key);

    public virtual long initialValueInTicks =>
        double.TryParse(m_InitialValueInSeconds, CultureInfo.InvariantCulture, out var seconds)
            ? DateTime.UnixEpoch.AddSeconds(seconds).Ticks
            : Time.LocalNow.Ticks;

    public override DateTime value
    {
        get => new(StoredTicks() ?? initialValueInTicks);
        set
        {
            m_RuntimeValue = this.value;
            SettingsStore.SetString(m_Key, value.Ticks.ToString(CultureInfo.InvariantCulture));
            base.value = value;
        }
    }

    public virtual void Clear() => SettingsStore.Delete(m_Key);

    /// <summary>Null for an absent or damaged entry.</summary>
    private long? StoredTicks() =>
        long.TryParse(SettingsStore.GetString(m_Key), CultureInfo.InvariantCulture, out var ticks)
        && ticks >= DateTime.MinValue.Ticks && ticks <= DateTime.MaxValue.Ticks
            ? ticks
            : null;
}
