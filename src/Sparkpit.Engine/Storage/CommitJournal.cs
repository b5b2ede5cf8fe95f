using System.Text.Json;

namespace Sparkpit.Engine.Storage;

/// <summary>
/// Makes a commit of several files whole. Their contents go into one file first, and only then each to its own, so
/// that a crash in between leaves this journal, which the next start carries out before anything is read. A commit of
/// one file needs none: its rename is whole already.
/// </summary>
internal static class CommitJournal
{
    public static string Path => System.IO.Path.Combine(Runtime.Host.DataFolder, "commit" + DurableFile.Extension);

    /// <summary>While it is, every commit goes through it, or the next start would carry it out over newer files.</summary>
    public static bool IsOpen => File.Exists(Path);

    public static void Open(IEnumerable<(DurableFile File, byte[]? Contents)> writes) =>
        DurableFile.Replace(
            Path, JsonSerializer.SerializeToUtf8Bytes(writes.Select(write => new Entry(NameOf(write.File), write.Contents))),
            backup: null);

    public static void Close() => DurableFile.Delete(Path);

    /// <summary>Finishes the commit that the last run was cut off in, if any.</summary>
    public static void Replay()
    {
        if (!IsOpen)
        {
            return;
        }

        List<Entry> entries;
        try
        {
            entries = JsonSerializer.Deserialize<List<Entry>>(File.ReadAllBytes(Path)) ?? [];
        }
        catch (JsonException fault)
        {
            // It is renamed into place whole, so this is damage from outside: the files that it would have written stand.
            Log.Warning($"The unfinished save {Path} is damaged, and has been left out: {fault.Message}");
            entries = [];
        }

        try
        {
            foreach (var entry in entries.Where(entry => entry.Name == System.IO.Path.GetFileName(entry.Name)))
            {
                var file = new DurableFile(System.IO.Path.Combine(Runtime.Host.DataFolder, entry.Name));
                new FileChange(file, WriteOrder.Record, null).Apply(entry.Contents);
            }

            Close();
        }
        catch (Exception fault) when (DurableFile.IsDiskFault(fault))
        {
            Log.Warning($"The save that the last run was cut off in cannot be finished yet: {fault.Message}");
            Disk.Notify(DurableFile.Explain(Path, fault));
        }
    }

    private static string NameOf(DurableFile file) => System.IO.Path.GetFileName(file.Path);

    private sealed record Entry(string Name, byte[]? Contents);
}
