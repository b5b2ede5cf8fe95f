namespace Nimbrel;

/// <summary>Runs one routine at a time for code that is no component itself.</summary>
public sealed class CoroutineRunner : Component
{
    private Routine? currentCoroutine;

    public enum InteruptBehaviour
    {
        Replace,
        Ignore,
    }

    /// <summary>Whether the managed routine has started and not ended.</summary>
    public new bool IsRunning => currentCoroutine is { IsRunning: true };

    public static CoroutineRunner CreateCoroutineRunner(bool dontDestroyOnLoad)
    {
        var entity = Entity.Spawn("Coroutine-Runner");
        if (dontDestroyOnLoad)
        {
            Scenes.KeepAlive(entity);
        }

        return entity.Add(new CoroutineRunner());
    }

    public void StartManagedCoroutine(IEnumerator<Wait> routine, InteruptBehaviour interuptBehaviour)
    {
        if (IsRunning && interuptBehaviour == InteruptBehaviour.Ignore)
        {
            return;
        }

        StopManagedCoroutine();
        currentCoroutine = StartRoutine(routine);
    }

    public void StopManagedCoroutine() => currentCoroutine?.Stop();
}
