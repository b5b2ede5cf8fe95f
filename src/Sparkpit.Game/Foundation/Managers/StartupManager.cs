namespace Sparkpit.Foundation;

/// <summary>
/// A singleton that a start-up hook copies from its template before the first scene, and that announces itself.
/// </summary>
public abstract class StartupManager<T> : Singleton<T>
    where T : Component
{
    private static readonly PerRun<Action?> _onSpawnCompleted = new();

    /// <summary>A handler added after the manager exists is called at once, and stays subscribed.</summary>
    public static event Action? onSpawnCompleted
    {
        add
        {
            if (isSpawned)
            {
                value?.Invoke();
            }

            _onSpawnCompleted.Value += value;
        }

        remove => _onSpawnCompleted.Value -= value;
    }

    public static bool isSpawned => HasInstance;

    public static void NotifyEventSpawnCompleted() => _onSpawnCompleted.Value?.Invoke();

    protected static void Spawn(string name)
    {
        var template =
            Assets.Find<Template<T>>(name) ?? throw new InvalidOperationException($"The template \"{name}\" is missing.");
        template.Instantiate().Entity.Name = name;
        NotifyEventSpawnCompleted();
    }
}
