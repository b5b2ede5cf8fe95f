namespace Sparkpit.Arenas;

/// <summary>Work that was done on the spot: a listener is called as it is added.</summary>
public abstract class CompletedTask : IAsyncTask
{
    public event Action? onCompleted
    {
        add => value?.Invoke();
        remove { }
    }

    public bool isCompleted => true;

    public float percentageComplete => 1;
}
