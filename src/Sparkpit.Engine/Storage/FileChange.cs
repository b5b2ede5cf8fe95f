namespace Sparkpit.Engine.Storage;

/// <summary>A file's next contents, worked out on the writing thread. Without contents, the file is deleted.</summary>
internal sealed record FileChange(DurableFile File, WriteOrder Order, Func<byte[]>? Contents)
{
    public void Apply()
    {
        if (Contents is null)
        {
            File.Delete();
        }
        else
        {
            File.Write(Contents());
        }
    }
}
