namespace Sparkpit.Foundation;

/// <summary>
/// A component of which one exists. A subclass that extends <see cref="OnWake"/> calls the base first, and returns if
/// that left it <see cref="EngineObject.IsDestroyed"/> as a duplicate.
/// </summary>
public abstract class Singleton<T> : Component
    where T : Component
{
    [Authored] public bool m_Verbose = true;
    [Authored] public bool m_KeepAlive;

    /// <summary>A later one takes over instead of being destroyed.</summary>
    [Authored] public bool m_DuplicateAllow;

    private static readonly PerRun<T?> s_Instance = new();

    /// <summary>
    /// The one that woke, or else the first active one in the loaded scenes. Null while there is none, so code that can
    /// run without it asks <see cref="HasInstance"/> first.
    /// </summary>
    public static T Instance => (s_Instance.Value = s_Instance.Value.OrNull() ?? Scenes.Find<T>())!;

    public static bool HasInstance => Instance is not null;

    [MustCallBase]
    protected override void OnWake()
    {
        var isDuplicate = s_Instance.Value.Exists() && !ReferenceEquals(s_Instance.Value, this);
        if (isDuplicate && !m_DuplicateAllow)
        {
            if (m_Verbose)
            {
                Log.Info($"Destroy duplicate singleton {typeof(T).FullName}");
            }

            Entity.DestroyNow();
            return;
        }

        if (m_KeepAlive && !m_DuplicateAllow)
        {
            Scenes.KeepAlive(Entity);
        }

        s_Instance.Value = this as T;
    }
}
