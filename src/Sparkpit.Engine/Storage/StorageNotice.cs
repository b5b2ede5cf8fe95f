namespace Sparkpit.Engine.Storage;

/// <summary>
/// What the player is told about the game's files. The log has the details; these say what happened and what it means
/// for play.
/// </summary>
public enum StorageNotice
{
    /// <summary>The disk is full: play goes on, and saving is tried again with each later change.</summary>
    DiskFull,

    /// <summary>The disk is read-only; as <see cref="DiskFull"/>.</summary>
    ReadOnlyDisk,

    /// <summary>The player may not write the game's files; as <see cref="DiskFull"/>.</summary>
    WriteDenied,

    /// <summary>A folder stands where one of the game's files goes; as <see cref="DiskFull"/>.</summary>
    NotAFile,

    /// <summary>Writing failed for another reason; as <see cref="DiskFull"/>.</summary>
    CannotSave,

    /// <summary>The player may not read one of the game's files. It is kept as it is, and the run saves nothing.</summary>
    ReadDenied,

    /// <summary>One of the game's files cannot be read off the disk; as <see cref="ReadDenied"/>.</summary>
    CannotRead,

    /// <summary>Saves were sealed with another password than the one set; as <see cref="ReadDenied"/>.</summary>
    WrongPassword,

    /// <summary>A damaged file has been set aside and the copy saved before it is used.</summary>
    DamagedFileReplaced,

    /// <summary>A damaged file has been set aside, with no good copy to take its place: that part starts afresh.</summary>
    DamagedFileLost,

    /// <summary>Stored values that cannot be right have been mended.</summary>
    SettingsMended,
}
