namespace Sparkpit.Engine.Tests.Storage;

/// <summary>The games that the storage tests start in a process of their own.</summary>
internal static class ChildGame
{
    private static void Main(string[] args)
    {
        if (args is ["sitting", var folder])
        {
            Sitting.Play(folder);
        }
        else
        {
            EndlessWriter.Run(args);
        }
    }
}
