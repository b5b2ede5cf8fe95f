namespace Sparkpit.Engine.Storage;

/// <summary>What the player is told about the game's files. The log has the details; these say what it means for play.</summary>
public enum StorageNotice
{
    /// <summary>The disk is full or read-only: play goes on, and saving is tried again with each later change.</summary>
    CannotSave,

    /// <summary>A damaged file has been set aside and the copy saved before it is used.</summary>
    DamagedFileReplaced,

    /// <summary>A damaged file has been set aside, with no good copy to take its place: that part starts afresh.</summary>
    DamagedFileLost,

    /// <summary>Stored values that cannot be right have been mended.</summary>
    SettingsMended,
}
