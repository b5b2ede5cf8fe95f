namespace Sparkpit.Engine;

/// <summary>
/// The loaded scenes. A single load destroys the old scenes, builds the new one, wakes all of it, and only then starts
/// it. Searches go through the kept-alive entities first, then through the scenes in loading order, depth first.
/// </summary>
public static class Scenes
{
    private static readonly PerRun<State> s_state = new(() => new State());

    /// <summary>The scene that new root entities go into.</summary>
    public static Scene Active
    {
        get => s_state.Value.Active;
        set => s_state.Value.Active = value;
    }

    public static IEnumerable<Scene> Loaded => s_state.Value.All.Skip(1);

    /// <summary>The scenes that can be loaded by name, in order; the first one opens the game.</summary>
    public static IReadOnlyList<SceneDefinition> BuildList => s_state.Value.BuildList;

    public static bool CanLoad(string name) => BuildList.Any(definition => definition.Name == name);

    public static Scene? Named(string name) => Loaded.FirstOrDefault(scene => scene.Name == name);

    public static SceneOperation Load(string name, SceneMode mode = SceneMode.Single) => Load(
        BuildList.FirstOrDefault(definition => definition.Name == name)
            ?? throw new ArgumentException($"The build has no scene named \"{name}\".", nameof(name)),
        mode);

    public static SceneOperation Load(SceneDefinition definition, SceneMode mode = SceneMode.Single) =>
        Enqueue(() => LoadNow(definition, mode));

    public static SceneOperation Unload(Scene scene) => Enqueue(() => UnloadNow(scene));

    /// <summary>Completes without effect if no such scene is loaded by then.</summary>
    public static SceneOperation Unload(string name) =>
        Enqueue(() => Loaded.Where(scene => scene.Name == name).ToList().ForEach(UnloadNow));

    /// <summary>
    /// Builds the scene ahead, a part a frame at the end of each frame from this one on, dormant and out of every search, so
    /// that a load of it later only finishes what is left and wakes it. A load of any other scene, or another scene
    /// prepared, throws the parts built so far away.
    /// </summary>
    public static void Prepare(string name) => Prepare(
        BuildList.FirstOrDefault(definition => definition.Name == name)
            ?? throw new ArgumentException($"The build has no scene named \"{name}\".", nameof(name)));

    /// <inheritdoc cref="Prepare(string)"/>
    public static void Prepare(SceneDefinition definition)
    {
        var state = s_state.Value;
        if (state.Prepared?.Definition != definition)
        {
            DropPrepared();
            state.Prepared = (definition, definition.StartBuilding());
        }
    }

    /// <summary>Whether a scene is being built ahead, or has been and waits to be loaded.</summary>
    public static bool IsPreparing(string name) => s_state.Value.Prepared?.Definition.Name == name;

    /// <summary>Lets the entity's whole tree outlive scene loads.</summary>
    public static void KeepAlive(Entity entity) => s_state.Value.All[0].Add(entity.Root);

    /// <summary>The first component of a type or interface, whether or not it has woken yet.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var scene in s_state.Value.All)
        {
            foreach (var root in scene.RootList)
            {
                if ((includeInactive || root.ActiveInScene) && root.GetInChildren<T>(includeInactive) is { } found)
                {
                    return found;
                }
            }
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. Roots(includeInactive).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    /// <summary>A snapshot of every entity.</summary>
    public static List<Entity> Entities(bool includeInactive = false) =>
        [.. Roots(includeInactive).SelectMany(root => root.Tree(includeInactive))];

    internal static void LoadNow(SceneDefinition definition, SceneMode mode)
    {
        if (mode == SceneMode.Single)
        {
            using var unloading = FramePhases.Time("unload");
            Loaded.ToList().ForEach(UnloadNow);
        }

        Scene scene;
        using (FramePhases.Time("build " + definition.Name))
        {
            scene = TakePrepared(definition) ?? definition.Build();
        }

        s_state.Value.All.Add(scene);
        if (mode == SceneMode.Single)
        {
            Active = scene;
        }

        using var waking = FramePhases.Time("wake " + definition.Name);
        scene.Wake();
    }

    /// <summary>Builds the next part of the scene being prepared, if any is left.</summary>
    internal static void BuildAhead()
    {
        if (s_state.Value.Prepared is { Building.IsDone: false } prepared)
        {
            using var part = FramePhases.Time("build ahead " + prepared.Definition.Name);
            prepared.Building.Next();
        }
    }

    internal static void RunOperations()
    {
        var pending = s_state.Value.Pending;
        for (var due = pending.Count; due > 0 && !pending.Peek().IsHeld; due--)
        {
            pending.Dequeue().Run();
        }
    }

    internal static void UnloadAll()
    {
        DropPrepared();
        Loaded.ToList().ForEach(UnloadNow);
        s_state.Value.All[0].Unload();
    }

    private static IEnumerable<Entity> Roots(bool includeInactive) =>
        s_state.Value.All.SelectMany(scene => scene.Roots).Where(root => includeInactive || root.ActiveInScene);

    /// <summary>The scene prepared for this load, finished; null if another was prepared, which is thrown away.</summary>
    private static Scene? TakePrepared(SceneDefinition definition)
    {
        if (s_state.Value.Prepared is not { } prepared || prepared.Definition != definition)
        {
            DropPrepared();
            return null;
        }

        s_state.Value.Prepared = null;
        while (prepared.Building.Next())
        {
        }

        return prepared.Building.Scene;
    }

    private static void DropPrepared()
    {
        if (s_state.Value.Prepared is { } prepared)
        {
            s_state.Value.Prepared = null;
            prepared.Building.Scene.Unload();
        }
    }

    private static void UnloadNow(Scene scene)
    {
        scene.Unload();
        s_state.Value.All.Remove(scene);
        if (Active == scene)
        {
            Active = s_state.Value.All[^1];
        }
    }

    private static SceneOperation Enqueue(Action work)
    {
        var operation = new SceneOperation(work);
        s_state.Value.Pending.Enqueue(operation);
        return operation;
    }

    private sealed class State
    {
        public State()
        {
            All = [new Scene("KeptAlive"), new Scene("Empty")];
            All.ForEach(scene => scene.Wake());
            Active = All[^1];
        }

        /// <summary>The kept-alive scene, then the loaded ones.</summary>
        public List<Scene> All { get; }

        public Scene Active { get; set; }

        public Queue<SceneOperation> Pending { get; } = [];

        public (SceneDefinition Definition, SceneDefinition.Building Building)? Prepared { get; set; }

        public IReadOnlyList<SceneDefinition> BuildList => field ??= Runtime.Game.Scenes();
    }
}
