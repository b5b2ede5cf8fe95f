namespace Sparkpit.Engine;

/// <summary>A set of entity trees that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>False while the scene is being assembled, and again after it has been unloaded.</summary>
    public bool IsLoaded { get; private set; }

    public IReadOnlyList<Entity> Roots => RootList;

    internal List<Entity> RootList { get; } = [];

    /// <summary>Makes an entity a root of this scene, keeping its world pose.</summary>
    public T Add<T>(T entity)
        where T : Entity
    {
        entity.Move(parent: null, this, keepWorldPose: entity.Parent is not null);
        return entity;
    }

    internal void Wake()
    {
        IsLoaded = true;
        List<Entity>? activated = null;
        foreach (var root in RootList.ToArray())
        {
            root.Tree(includeInactive: true).ForEach(entity => entity.FinishLoading());
            root.MarkActivity(ref activated);
        }

        activated?.ForEach(entity => entity.RefreshComponents());
    }

    internal void Unload()
    {
        // From here on nothing new wakes in this scene, so destroy hooks cannot keep it going.
        IsLoaded = false;
        foreach (var root in RootList.ToArray())
        {
            if (root.Scene == this)
            {
                root.DestroyNow();
            }
        }
    }
}
