using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Sparkpit.Engine.Storage;

/// <summary>A named file in the data folder that holds records under keys, encrypted when it is given a password.</summary>
public sealed class SaveFile
{
    // What this run has saved, or deleted (null), by path: the disk may not have caught up yet.
    private static readonly PerRun<Dictionary<string, byte[]?>> s_written = new(() => []);

    private readonly DurableFile _file;
    private readonly SavePassword? _password;

    public SaveFile(string name, SavePassword? password = null)
    {
        if (name.Length == 0 || name.AsSpan().ContainsAny([.. System.IO.Path.GetInvalidFileNameChars(), '\\']))
        {
            throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name));
        }

        _file = DurableFile.InDataFolder(name + ".save");
        _password = password;
    }

    public string Path => _file.Path;

    /// <inheritdoc cref="RecordFormat.FieldNames"/>
    public static IEnumerable<string> FieldNames(Type record) => RecordFormat.FieldNames(record);

    public bool Exists => s_written.Value.TryGetValue(Path, out var contents) ? contents is not null : _file.Exists;

    /// <summary>A new copy of the stored record; the fallback when there is no such file or key, or no readable copy.</summary>
    public T Load<T>(string key, T fallback) =>
        Read(records => new StrongBox<T>(records[key] is { } record ? record.Deserialize<T>(RecordFormat.Options)! : fallback))
            is { } found ? found.Value! : fallback;

    /// <summary>Takes the record as it is now. The file's other keys stay.</summary>
    public void Save<T>(string key, T record)
    {
        var records = Read(records => records) ?? [];
        records[key] = JsonSerializer.SerializeToNode(record, RecordFormat.Options);
        var json = JsonSerializer.SerializeToUtf8Bytes(records);
        var contents = _password?.Seal(json) ?? json;
        s_written.Value[Path] = contents;
        Disk.Stage(new FileChange(_file, WriteOrder.Record, () => contents));
    }

    public void Delete()
    {
        s_written.Value[Path] = null;
        Disk.Stage(new FileChange(_file, WriteOrder.Record, Contents: null));
    }

    internal static void ForgetWritten() => s_written.Value.Clear();

    private T? Read<T>(Func<JsonObject, T> pick)
        where T : class
    {
        if (s_written.Value.TryGetValue(Path, out var written))
        {
            return written is null ? null : Parse(written);
        }

        return _file.Read(Parse);

        T Parse(byte[] contents)
        {
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            var root = JsonNode.Parse(_password?.Open(contents) ?? contents, documentOptions: options);
            return pick(root as JsonObject ?? throw new JsonException("No records."));
        }
    }
}
