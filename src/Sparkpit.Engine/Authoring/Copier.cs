namespace Sparkpit.Engine;

/// <summary>
/// Copies templates, live entities, assets and records. Authored members are copied, inline records and collections
/// deeply; assets are shared; references and signal bindings that lead inside what is copied are re-pointed at the copy.
/// </summary>
public static class Copier
{
    public const string CopySuffix = "(Clone)";

    /// <summary>
    /// Copies an entity, or the entity of a component, with its whole tree and its local pose, under a parent or into
    /// the active scene. The copy has woken when this returns, unless the parent is dormant or inactive.
    /// </summary>
    public static T Instantiate<T>(T original, Entity? parent = null)
        where T : EngineObject
    {
        var copy = CopyDormant(original);
        Place(EntityOf(copy), parent);
        return copy;
    }

    /// <summary>As <see cref="Instantiate{T}(T, Entity?)"/>, at a world pose that the copy has before it wakes.</summary>
    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation, Entity? parent = null)
        where T : EngineObject
    {
        var copy = CopyDormant(original);
        var entity = EntityOf(copy);
        entity.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        entity.LocalRotation = parent is null ? rotation : parent.Rotation.Inverted * rotation;
        Place(entity, parent);
        return copy;
    }

    /// <summary>Copies an asset or an inline record and runs the copy's after-load hooks, then an asset's enable hook.</summary>
    public static T Clone<T>(T original)
        where T : class
    {
        var copy = (T)new CopyJob().CopyObject(original);
        AfterLoad.Notify(copy);
        if (copy is Asset asset)
        {
            asset.Name += CopySuffix;
            asset.Enable();
        }

        return copy;
    }

    internal static T CopyDormant<T>(T original)
        where T : EngineObject
    {
        var job = new CopyJob();
        job.CopyTree(EntityOf(original)).Name += CopySuffix;
        return job.CopyOf(original);
    }

    internal static Entity EntityOf(EngineObject target) => target switch
    {
        Entity entity => entity,
        Component component => component.Entity,
        _ => throw new ArgumentException($"{target} is neither an entity nor a component.", nameof(target)),
    };

    private static void Place(Entity entity, Entity? parent) => _ = parent?.AddChild(entity) ?? Scenes.Active.Add(entity);
}
