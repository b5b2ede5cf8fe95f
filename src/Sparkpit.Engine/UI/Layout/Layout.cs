namespace Sparkpit.Engine.UI;

/// <summary>
/// Lays out what has changed, once a frame before drawing, or at once on request. Widths are settled before heights.
/// </summary>
public static class Layout
{
    private static readonly PerRun<State> s_state = new(() => new State());

    /// <summary>How many trees have been laid out in this run.</summary>
    public static int RebuildCount => s_state.Value.Rebuilds;

    /// <summary>Lays out everything at and under an entity now, changed or not.</summary>
    public static void Rebuild(Entity root)
    {
        var state = s_state.Value;
        var outer = state.Rebuilding;
        state.Rebuilding = root;
        state.Rebuilds++;
        Log.Guard(Apply, root, root);
        state.Rebuilding = outer;
    }

    /// <summary>Does now whatever layout is due on any canvas.</summary>
    public static void RebuildAll()
    {
        var due = s_state.Value.Due;
        while (due.Count > 0)
        {
            var root = due[^1];
            due.RemoveAt(due.Count - 1);
            Rebuild(root);
        }
    }

    internal static void Invalidate(Entity entity)
    {
        var state = s_state.Value;
        if (state.Rebuilding is { } rebuilding && entity.IsWithin(rebuilding))
        {
            return;
        }

        // A group's size depends on its children's, so the work starts at the top of an unbroken line of groups.
        while (entity.Parent?.Get<LayoutGroup>() is { IsRunning: true })
        {
            entity = entity.Parent;
        }

        if (!state.Due.Contains(entity))
        {
            state.Due.Add(entity);
        }
    }

    internal static void FitSelf(Entity entity, Axis axis)
    {
        if (entity.Get<SizeFitter>() is { IsRunning: true } fitter)
        {
            fitter.Fit(axis);
        }
    }

    private static void Apply(Entity root)
    {
        Apply(root, Axis.Horizontal);
        Apply(root, Axis.Vertical);
    }

    private static void Apply(Entity entity, Axis axis)
    {
        if (!entity.ActiveInScene)
        {
            return;
        }

        FitSelf(entity, axis);
        if (entity.Get<LayoutGroup>() is { IsRunning: true } group)
        {
            group.Arrange(axis);
        }

        foreach (var child in entity.ChildSpan)
        {
            Apply(child, axis);
        }
    }

    private sealed class State
    {
        public List<Entity> Due { get; } = [];

        public Entity? Rebuilding { get; set; }

        public int Rebuilds { get; set; }
    }
}
