/*
 * Keeps the latest change for each file in a pending table and applies it on a chain of background
 * tasks. Submit fills the table and queues a pass, which renders the changes in write order,
 * journals them if needed, and removes each one that succeeds. A failed change stays in the table
 * until a later Submit queues another pass.
 */
namespace Sparkpit.Engine.Storage;

/// <summary>
/// Writes commits off the main thread. Those that pile up are merged, and what fails is tried again with the next. A
/// commit of several files goes through the <see cref="CommitJournal"/>, so that a crash leaves all of it or none.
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

        // Chaining on the previous task keeps passes from overlapping, so _reported needs no lock.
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

        var writes = changes.Select(change => (change.File, Contents: change.Render())).ToList();
        // One file is journaled too while a journal is open: if one of two writes failed, the next
        // pass may have a single write left.
        var journaled = writes.Count > 1 || (writes.Count == 1 && CommitJournal.IsOpen);
        if (journaled && !TryStep(CommitJournal.Path, () => CommitJournal.Open(writes)))
        {
            return;
        }

        var whole = true;
        foreach (var (change, (_, contents)) in changes.Zip(writes))
        {
            if (!TryApply(change, contents))
            {
                whole = false;
                // Other records may still be written after a failed one, but any other failure
                // ends the pass, so no record lands before a new password.
                if (change.Order != WriteOrder.Record)
                {
                    return;
                }
            }
        }

        if (whole && CommitJournal.IsOpen)
        {
            TryStep(CommitJournal.Path, CommitJournal.Close);
        }
    }

    private bool TryApply(FileChange change, byte[]? contents)
    {
        if (!TryStep(change.File.Path, () => change.Apply(contents)))
        {
            return false;
        }

        lock (_lock)
        {
            // Submit may have put in a newer change during the write; that one must stay pending.
            if (ReferenceEquals(_pending[change.File], change))
            {
                _pending.Remove(change.File);
            }
        }

        return true;
    }

    private bool TryStep(string path, Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception fault) when (DurableFile.IsDiskFault(fault))
        {
            var notice = DurableFile.Explain(path, fault);
            if (_reported.Add(notice))
            {
                notices.Raise(notice);
                Log.Warning($"Progress cannot be saved: {fault.Message}");
            }

            return false;
        }
    }
}
