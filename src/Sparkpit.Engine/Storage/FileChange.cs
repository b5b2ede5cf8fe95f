namespace Sparkpit.Engine.Storage;

/// <summary>A file's next contents, worked out on the writing thread. Without contents, the file is deleted.</summary>
internal sealed record FileChange(DurableFile File, WriteOrder Order, Func<byte[]>? Contents)
{
    /// <summary>The contents as they are now; null to delete the file.</summary>
    public byte[]? Render() => Contents?.Invoke();

    public void Apply(byte[]? contents)
    {
        if (contents is null)
        {
            File.Delete();
        }
        else
        {
            File.Write(contents);
        }
    }
}
