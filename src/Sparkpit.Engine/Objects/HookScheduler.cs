using System.Reflection;
using System.Runtime.InteropServices;

namespace Sparkpit.Engine;

/// <summary>Calls start hooks and recurring hooks. A component is only listed for the hooks that its type overrides.</summary>
internal static class HookScheduler
{
    public const int RecurringHooks = 3;

    private static readonly Dictionary<Type, Hook[]> s_overridden = [];
    private static readonly PerRun<List<Component>> s_toStart = new(() => []);
    private static readonly PerRun<List<Component?>[]> s_listed = new(() => [[], [], []]);

    public static void QueueStart(Component component) => s_toStart.Value.Add(component);

    public static void List(Component component)
    {
        foreach (var hook in OverriddenBy(component.GetType()))
        {
            var listed = s_listed.Value[(int)hook];
            listed.Add(component);
            component.Slot(hook) = listed.Count;
        }
    }

    public static void Unlist(Component component)
    {
        for (var hook = Hook.PhysicsStep; (int)hook < RecurringHooks; hook++)
        {
            ref var slot = ref component.Slot(hook);
            if (slot > 0)
            {
                s_listed.Value[(int)hook][slot - 1] = null;
                slot = 0;
            }
        }
    }

    /// <summary>Starts whatever is due, then whatever those start hooks created.</summary>
    public static void RunStarts()
    {
        var queue = s_toStart.Value;
        while (queue.Count > 0)
        {
            var batch = queue.OrderBy(component => component.StartOrder).ToArray();
            queue.Clear();
            foreach (var component in batch)
            {
                if (component.IsWaitingToStart)
                {
                    component.Begin();
                }
            }
        }
    }

    /// <summary>Calls a recurring hook in listing order. A component listed meanwhile waits for the next call.</summary>
    public static void Run(Hook hook)
    {
        RunStarts();
        var listed = s_listed.Value[(int)hook];
        CloseGaps(listed, hook);
        for (int i = 0, count = listed.Count; i < count; i++)
        {
            listed[i]?.Call(hook);
        }
    }

    /// <summary>
    /// Moves the listed components up over the places that removed ones left. Those before the first gap stay where they
    /// are, with the slots that they have: the hooks run every frame over hundreds of components, and a gap is rare.
    /// </summary>
    private static void CloseGaps(List<Component?> listed, Hook hook)
    {
        var entries = CollectionsMarshal.AsSpan(listed);
        var kept = 0;
        while (kept < entries.Length && entries[kept] is not null)
        {
            kept++;
        }

        for (var i = kept + 1; i < entries.Length; i++)
        {
            if (entries[i] is { } component)
            {
                entries[kept++] = component;
                component.Slot(hook) = kept;
            }
        }

        listed.RemoveRange(kept, listed.Count - kept);
    }

    private static Hook[] OverriddenBy(Type type) =>
        s_overridden.TryGetValue(type, out var hooks) ? hooks : s_overridden[type] = FindOverridden(type);

    private static Hook[] FindOverridden(Type type) =>
    [
        .. Enum.GetValues<Hook>().Take(RecurringHooks).Where(hook =>
            type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component)),
    ];
}
