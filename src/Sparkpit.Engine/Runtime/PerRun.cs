namespace Sparkpit.Engine;

/// <summary>
/// A static value that starts afresh with each run of the engine. Every mutable static lives in one, so that a process
/// can restart the game, as tests and the pilot do, and carry nothing over. Main thread only.
/// </summary>
public sealed class PerRun<T>(Func<T> create)
{
    private T _value = default!;
    private int _run = -1;

    /// <summary>Starts each run at the type's default.</summary>
    public PerRun()
        : this(static () => default!)
    {
    }

    public ref T Value
    {
        get
        {
            if (_run != Runtime.RunNumber)
            {
                _value = create();
                _run = Runtime.RunNumber;
            }

            return ref _value;
        }
    }
}
