namespace Sparkpit.Foundation;

/// <summary>Binds one record to a save file of its own and a key inside it.</summary>
public abstract class SavedDataSO : SerializableScriptableObject
{
    [Authored] public string m_SaveFileName = "";
    [Authored] public string m_Key = "default";
    [Authored] public EncryptionType m_EncryptionType;

    public event Action? onDataLoaded;

    protected override bool NeedsGuid => false;

    protected SaveFile File => new(m_SaveFileName, m_EncryptionType == EncryptionType.AES ? k_EncryptionPassword : null);

    private static SavePassword k_EncryptionPassword => SavePassword.Current;

    public virtual void NotifyEventDataLoaded() => onDataLoaded?.Invoke();

    public virtual bool IsSaveFileExist() => new SaveFile(m_SaveFileName).Exists;

    public abstract bool IsLoaded();

    /// <summary>Does nothing while no record is loaded, so that an unused asset never overwrites its file.</summary>
    public abstract void Save();

    /// <summary>Replaces the record in memory, dropping unsaved changes.</summary>
    public abstract void Load();

    /// <summary>Drops the record and deletes the whole file.</summary>
    public abstract void Delete();

    public override void Check(ContentReport report)
    {
        base.Check(report);
        report.Require(m_SaveFileName.Length > 0, "the save file has no name");
        report.Claim("save file", m_SaveFileName);
    }
}
