namespace Sparkpit.Engine;

/// <summary>A load or unload that has been asked for. It happens at the start of the next frame, unless it is held.</summary>
public sealed class SceneOperation
{
    private readonly Action _work;

    internal SceneOperation(Action work) => _work = work;

    public event Action? Completed;

    public bool IsDone { get; private set; }

    /// <summary>While set, this operation and those asked for after it wait.</summary>
    public bool IsHeld { get; set; }

    internal void Run()
    {
        Log.Guard(_work);
        IsDone = true;
        Log.Guard(Completed);
    }
}
