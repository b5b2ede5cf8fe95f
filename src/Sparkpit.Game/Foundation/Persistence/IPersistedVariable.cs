namespace Sparkpit.Foundation;

/// <summary>A variable kept in the settings store. The content check makes sure that it has a key to itself.</summary>
public interface IPersistedVariable : ICheckable
{
    string key { get; }

    bool hasKey { get; }

    /// <summary>Deletes the stored entry, without a notice.</summary>
    void Clear();

    void ICheckable.Check(ContentReport report)
    {
        report.Require(key.Length > 0, "the store key is empty");
        report.Claim("store key", key);
    }
}
