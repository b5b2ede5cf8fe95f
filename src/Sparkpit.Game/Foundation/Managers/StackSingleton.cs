namespace Sparkpit.Foundation;

/// <summary>A component of which the most recently enabled one is current; disabling it brings back the one before.</summary>
public abstract class StackSingleton<T> : Component
    where T : Component
{
    private static readonly PerRun<T?> m_Instance = new();
    private static readonly PerRun<Stack<T>> singletonStack = new(() => []);

    public static T? Instance => m_Instance.Value = m_Instance.Value.OrNull() ?? Scenes.Find<T>();

    protected override void OnEnable()
    {
        if (Instance is { } current)
        {
            singletonStack.Value.Push(current);
        }

        MakeCurrent((T)(Component)this);
    }

    protected override void OnDisable()
    {
        if (singletonStack.Value.TryPop(out var earlier))
        {
            MakeCurrent(earlier);
        }
    }

    private static void MakeCurrent(T candidate)
    {
        if (Instance == candidate)
        {
            return;
        }

        if (candidate.Entity.ActiveInScene)
        {
            m_Instance.Value = candidate;
        }
        else if (singletonStack.Value.TryPop(out var earlier))
        {
            m_Instance.Value = earlier;
        }
    }
}
