namespace Sparkpit.Items;

/// <summary>The template of an item's 3D model.</summary>
public abstract class ModelPrefabItemModule : ItemModule
{
    public virtual Entity? modelPrefabAsGameObject => GetModelPrefabAsGameObject();

    public virtual Entity? GetModelPrefabAsGameObject() => GetModelPrefab<Entity>();

    /// <summary>The template's dormant root, or its component of that type, to hand to <see cref="Copier"/>.</summary>
    public abstract T? GetModelPrefab<T>()
        where T : EngineObject;

    protected static T? RootAs<T>(Template? template)
        where T : EngineObject => template is null ? null : template.Root as T ?? template.Root.Get<T>();
}
