namespace Sparkpit.Engine.Storage;

/// <summary>
/// Writes commits off the main thread. Those that pile up are merged, and what fails is tried again with the next.
/// </summary>
internal sealed class DiskWriter(NoticeBoard notices)
{
    private readonly Lock _lock = new();
    private readonly Dictionary<DurableFile, FileChange> _pending = [];
    private Task _work = Task.CompletedTask;
    private readonly HashSet<StorageNotice> _reported = [];

    public void Submit(List<FileChange> commit)
    {
        lock (_lock)
        {
            commit.ForEach(change => _pending[change.File] = change);
        }

        _work = _work.ContinueWith(_ => Log.Guard(WritePending), TaskScheduler.Default);
    }

    public void Wait() => _work.Wait();

    private void WritePending()
    {
        List<FileChange> changes;
        lock (_lock)
        {
            changes = [.. _pending.Values.OrderBy(change => change.Order)];
        }

        foreach (var change in changes)
        {
            if (!TryApply(change) && change.Order != WriteOrder.Record)
            {
                return;
            }
        }
    }

    private bool TryApply(FileChange change)
    {
        try
        {
            change.Apply();
        }
        catch (Exception fault) when (DurableFile.IsDiskFault(fault))
        {
            var notice = change.File.Explain(fault);
            if (_reported.Add(notice))
            {
                notices.Raise(notice);
                Log.Warning($"Progress cannot be saved: {fault.Message}");
            }

            return false;
        }

        lock (_lock)
        {
            if (ReferenceEquals(_pending[change.File], change))
            {
                _pending.Remove(change.File);
            }
        }

        return true;
    }
}
