namespace Sparkpit.Engine.Tests.Storage;

/// <summary>The games that the storage tests start in a process of their own: <c>writer FOLDER</c> or <c>sitting FOLDER</c>.</summary>
internal static class ChildGame
{
    private static void Main(string[] args)
    {
        if (args[0] == "writer")
        {
            EndlessWriter.Run(args[1]);
        }
        else
        {
            Sitting.Play(args[1]);
        }
    }
}
