/*
 * Looks up typed values in Configuration, giving the caller's default when the text is missing,
 * empty or does not parse.
 */
using System.Globalization;

namespace Sparkpit.Analytics;

/// <summary>Reads values from the program's settings, which stand in for a remote service.</summary>
public sealed class VantorRemoteSettingImplementation : RemoteConfigServiceMono
{
    public override float GetFloat(string key, float defaultValue) => Parse(key, defaultValue);

    public override int GetInt(string key, int defaultValue) => Parse(key, defaultValue);

    public override string GetString(string key, string defaultValue) =>
        Configuration.Get(key) is { Length: > 0 } text ? text : defaultValue;

    /// <summary>
    /// The invariant culture reads "0.5" alike on every machine; as an int, "1.5" fails and gives
    /// the default.
    /// </summary>
    private static T Parse<T>(string key, T defaultValue)
        where T : IParsable<T> =>
            T.TryParse(Configuration.Get(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;
}
