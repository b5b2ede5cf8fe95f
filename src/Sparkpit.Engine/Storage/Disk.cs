namespace Sparkpit.Engine.Storage;

/// <summary>Everything that the game keeps, as a whole. What a frame changes is committed together when it ends.</summary>
public static class Disk
{
    private static readonly PerRun<State> s_state = new(() => new State());

    /// <summary>
    /// Only for tests that cut the game off at some step: hears of each write, flush, rename and delete of a save, on
    /// the thread that does it, before it is done. What it throws is what the disk would have.
    /// </summary>
    [OutlivesRun("A test sets it before a run, to cut off the start's replay of the journal; the writer's thread reads it.")]
    public static Action<string>? BeforeStep { get; set; }

    /// <summary>Commits now and waits for the disk. The engine does so when the game pauses and when it stops.</summary>
    public static void Flush()
    {
        var state = s_state.Value;
        Commit();
        if (state.Writes)
        {
            // An empty commit gives writes that failed earlier another chance.
            state.Writer.Submit([]);
        }

        // What was committed before the run held its writes back still lands.
        state.Writer.Wait();
    }

    /// <summary>
    /// Deletes the settings and every save file, and nothing else in the data folder. The rest of the run writes nothing,
    /// so that the next start is a first one.
    /// </summary>
    public static void Wipe()
    {
        var state = s_state.Value;
        state.Wiped = true;
        state.Writer.Wait();
        SettingsStore.DeleteAll();
        SaveFile.ForgetWritten();
        foreach (var pattern in (string[])[$"*{DurableFile.Extension}.*", $"*{DurableFile.Extension}"])
        {
            Array.ForEach(Directory.GetFiles(Runtime.Host.DataFolder, pattern), File.Delete);
        }
    }

    /// <summary>
    /// Takes the oldest notice for the player that is still waiting to be shown. Each kind is raised once a run, however
    /// often it happens; the log has every case.
    /// </summary>
    public static bool TryTakeNotice(out StorageNotice notice) => s_state.Value.Notices.TryTake(out notice);

    /// <summary>Main thread only; the writer has the board itself.</summary>
    internal static void Notify(StorageNotice notice) => s_state.Value.Notices.Raise(notice);

    /// <summary>
    /// Tells the player, and writes nothing more in this run: a file that the game has seen but cannot read as it is must
    /// not be written over, nor the others, which have to agree with it. Main thread only.
    /// </summary>
    /// <returns>Whether the file was not held back before.</returns>
    internal static bool Hold(string path, StorageNotice notice)
    {
        Notify(notice);
        return s_state.Value.Held.Add(path);
    }

    internal static void Stage(FileChange change) => s_state.Value.Staged.Add(change);

    internal static void Commit()
    {
        var state = s_state.Value;
        SettingsStore.StageChanges();
        if (state.Staged.Count > 0 && state.Writes)
        {
            state.Writer.Submit(state.Staged);
        }

        state.Staged.Clear();
    }

    private sealed class State
    {
        public readonly NoticeBoard Notices = new();
        public readonly DiskWriter Writer;
        public readonly List<FileChange> Staged = [];
        public bool Wiped;
        public readonly HashSet<string> Held = [];

        public State() => Writer = new DiskWriter(Notices);

        public bool Writes => !Wiped && Held.Count == 0;
    }
}
