/*
 * Builds one table of settings, first from a JSON file and then from prefixed variables, so a
 * variable wins over the file's value of the same name.
 */
using System.Collections;
using System.Text.Json;

namespace Sparkpit.Engine.Hosting;

/// <summary>Gathers the configuration: a flat JSON file, and over it the variables, where GAME_SOME_NAME sets SomeName.</summary>
internal static class ConfigurationSources
{
    public static Dictionary<string, string> Read(string path, string variablePrefix, IDictionary variables)
    {
        var values = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, value) in ReadFile(path))
        {
            values[name] = value.ToString();
        }

        foreach (DictionaryEntry variable in variables)
        {
            if (variable is { Key: string name, Value: string value }
                && name.StartsWith(variablePrefix, StringComparison.OrdinalIgnoreCase))
            {
                // With the prefix GAME_, GAME_SOME_NAME is cut to SOME_NAME and then SOMENAME,
                // which replaces the file's SomeName because the table ignores case.
                values[name[variablePrefix.Length..].Replace("_", "")] = value;
            }
        }

        return values;
    }

    private static Dictionary<string, JsonElement> ReadFile(string path)
    {
        try
        {
            // A missing file gives an empty table without a warning, and so does a file that holds
            // only the JSON word null.
            return File.Exists(path)
                ? JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path)) ?? []
                : [];
        }
        catch (Exception fault) when (fault is JsonException || DurableFile.IsDiskFault(fault))
        {
            Log.Warning($"The file {path} is ignored: it cannot be read as a JSON object.");
            return [];
        }
    }
}
