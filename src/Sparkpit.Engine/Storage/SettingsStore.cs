namespace Sparkpit.Engine.Storage;

/// <summary>
/// Small values by key, kept between runs. Reads come from memory and are cheap enough for every frame. A key that is
/// absent, or that holds another type, reads as the fallback.
/// </summary>
public static class SettingsStore
{
    private static readonly PerRun<StoredSettings> s_values = new(() => File.Read(StoredSettings.Parse) ?? new([], [], []));
    private static readonly PerRun<bool> s_changed = new();
    private static readonly PerRun<bool> s_damageKept = new();

    internal static DurableFile File => DurableFile.InDataFolder("settings");

    public static int GetInt(string key, int fallback = 0) => s_values.Value.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => s_values.Value.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => s_values.Value.Strings.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// Reads a whole number that only means something between the bounds. A stored one outside them can only come from
    /// damage: the nearest bound takes its place, in the store too, and the player is told. The file as it was is kept.
    /// </summary>
    public static int GetInt(string key, int fallback, int min, int max) =>
        GetInt(key, fallback) is var stored && (stored < min || stored > max) && Has(key)
            ? Recover(key, stored, Math.Clamp(stored, min, max), SetInt)
            : stored;

    /// <inheritdoc cref="GetInt(string, int, int, int)"/>
    /// <remarks>In place of a stored NaN, the fallback.</remarks>
    public static float GetFloat(string key, float fallback, float min, float max) =>
        GetFloat(key, fallback) is var stored && !(stored >= min && stored <= max) && Has(key)
            ? Recover(key, stored, float.IsNaN(stored) ? fallback : Math.Clamp(stored, min, max), SetFloat)
            : stored;

    /// <summary>Replaces a stored value that only damage explains, tells the player, and keeps the file as it was.</summary>
    public static void Mend(string key, int value) => Recover(key, s_values.Value.Describe(key), value, SetInt);

    public static void SetInt(string key, int value) => Set(s_values.Value.Ints, key, value);

    public static void SetFloat(string key, float value) => Set(s_values.Value.Floats, key, value);

    /// <summary>Null is stored as the empty text.</summary>
    public static void SetString(string key, string? value) => Set(s_values.Value.Strings, key, value ?? "");

    public static bool Has(string key) => s_values.Value.Contains(key);

    public static void Delete(string key) => s_changed.Value |= s_values.Value.Remove(key);

    public static void DeleteAll()
    {
        s_values.Value = new([], [], []);
        s_changed.Value = true;
    }

    internal static void StageChanges()
    {
        if (s_changed.Value)
        {
            s_changed.Value = false;
            Disk.Stage(new FileChange(File, WriteOrder.Settings, s_values.Value.Snapshot().ToJson));
        }
    }

    private static T Recover<T>(string key, object stored, T used, Action<string, T> store)
    {
        var kept = "";
        if (!s_damageKept.Value)
        {
            s_damageKept.Value = true;
            kept = File.KeepCopy() is { } copy ? $" The file as it was is kept as {copy}." : "";
        }

        Log.Warning($"The setting {key} held {stored}, which cannot be right, and now holds {used}.{kept}");
        Disk.Notify(StorageNotice.SettingsMended);
        store(key, used);
        return used;
    }

    private static void Set<T>(Dictionary<string, T> table, string key, T value)
        where T : IEquatable<T>
    {
        if (table.TryGetValue(key, out var stored) && value.Equals(stored))
        {
            return;
        }

        s_values.Value.Remove(key);
        table[key] = value;
        s_changed.Value = true;
    }
}
