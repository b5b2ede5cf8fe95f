namespace Sparkpit.Analytics;

/// <summary>Tuning values by key, each read with a default.</summary>
public interface IRemoteConfigService
{
    float GetFloat(string key, float defaultValue);

    int GetInt(string key, int defaultValue);

    string GetString(string key, string defaultValue);
}
