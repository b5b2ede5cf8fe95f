namespace Sparkpit.Foundation;

/// <summary>Whether a save file is written in the clear or under the save password.</summary>
public enum EncryptionType
{
    None,
    AES,
}
