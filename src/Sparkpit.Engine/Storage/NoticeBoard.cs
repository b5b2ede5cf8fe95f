namespace Sparkpit.Engine.Storage;

/// <summary>
/// The notices for the player that are waiting to be shown, each kind once a run. The disk writer raises them from its
/// own thread.
/// </summary>
internal sealed class NoticeBoard
{
    private readonly Lock _lock = new();
    private readonly Queue<StorageNotice> _waiting = [];
    private readonly HashSet<StorageNotice> _raised = [];

    public void Raise(StorageNotice notice)
    {
        lock (_lock)
        {
            if (_raised.Add(notice))
            {
                _waiting.Enqueue(notice);
            }
        }
    }

    public bool TryTake(out StorageNotice notice)
    {
        lock (_lock)
        {
            return _waiting.TryDequeue(out notice);
        }
    }
}
