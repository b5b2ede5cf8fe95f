/*
 * Holds settings in three tables by value type and converts them to and from indented JSON bytes.
 * Parse either returns a complete object or throws, and Snapshot gives a copy whose tables can
 * change independently.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sparkpit.Engine.Storage;

/// <summary>The settings as their file holds them. A key is in one of the three tables at most.</summary>
internal sealed record StoredSettings(
    Dictionary<string, int> Ints,
    Dictionary<string, float> Floats,
    Dictionary<string, string> Strings)
{
    /// <summary>
    /// NaN and the infinities are written as named strings, which plain JSON numbers cannot
    /// express. A table that is missing or null fails the parse instead of surfacing later as a
    /// null dictionary.
    /// </summary>
    private static readonly JsonSerializerOptions s_format = new()
    {
        WriteIndented = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static StoredSettings Parse(byte[] json) =>
        JsonSerializer.Deserialize<StoredSettings>(json, s_format) ?? throw new JsonException("No settings.");

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, s_format);

    public StoredSettings Snapshot() => new(new(Ints), new(Floats), new(Strings));

    public bool Contains(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

    /// <summary>The stored value as the player would write it.</summary>
    public string Describe(string key) =>
        Ints.TryGetValue(key, out var whole) ? $"{whole}"
        : Floats.TryGetValue(key, out var fraction) ? $"{fraction}"
        : Strings.TryGetValue(key, out var text) ? $"\"{(text.Length > 40 ? text[..40] + "..." : text)}\""
        : "nothing";

    /// <summary>
    /// Stops at the first table that held the key, which is enough only while no key is in two
    /// tables.
    /// </summary>
    public bool Remove(string key) => Ints.Remove(key) || Floats.Remove(key) || Strings.Remove(key);
}
