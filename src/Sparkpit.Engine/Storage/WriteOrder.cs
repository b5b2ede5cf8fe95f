namespace Sparkpit.Engine.Storage;

/// <summary>
/// The order of a commit. Records never reach the disk ahead of the password that opens them, or of the settings.
/// </summary>
internal enum WriteOrder
{
    Password,
    Settings,
    Record,
}
