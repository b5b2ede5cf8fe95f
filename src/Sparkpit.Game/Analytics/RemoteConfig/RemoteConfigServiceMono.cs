namespace Sparkpit.Analytics;

/// <summary>A back end for <see cref="RemoteConfigManager"/>. Unless it says otherwise, every read gives its default.</summary>
public abstract class RemoteConfigServiceMono : Component, IRemoteConfigService
{
    public virtual IRemoteConfigService GetService() => this;

    public virtual float GetFloat(string key, float defaultValue) => defaultValue;

    public virtual int GetInt(string key, int defaultValue) => defaultValue;

    public virtual string GetString(string key, string defaultValue) => defaultValue;
}
