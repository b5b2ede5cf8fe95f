namespace Sparkpit.Analytics;

/// <summary>A back end that can be asked for keys. Nothing is ever fetched, so it has none.</summary>
public sealed class FirebaseRemoteConfig : RemoteConfigServiceMono
{
    public static bool HasKey(string key) => false;
}
