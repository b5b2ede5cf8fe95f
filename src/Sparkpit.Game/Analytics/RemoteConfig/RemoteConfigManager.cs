namespace Sparkpit.Analytics;

/// <summary>Reads tuning values from its scene's back end; without a manager every read gives its default.</summary>
public sealed class RemoteConfigManager : Singleton<RemoteConfigManager>
{
    [Authored] public RemoteConfigServiceMono serviceRef = null!;

    public static IRemoteConfigService? GetService() => HasInstance ? Instance.serviceRef.GetService() : null;

    public static float GetFloat(string key, float defaultValue) => GetService()?.GetFloat(key, defaultValue) ?? defaultValue;

    public static int GetInt(string key, int defaultValue) => GetService()?.GetInt(key, defaultValue) ?? defaultValue;

    public static string GetString(string key, string defaultValue) => GetService()?.GetString(key, defaultValue) ?? defaultValue;
}
