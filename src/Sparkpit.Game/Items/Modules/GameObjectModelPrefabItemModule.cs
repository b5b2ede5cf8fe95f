namespace Sparkpit.Items;

/// <summary>A model template that is a plain entity tree.</summary>
public class GameObjectModelPrefabItemModule : ModelPrefabItemModule
{
    [Authored] public Template<Entity> m_ModelPrefab = null!;

    public override T? GetModelPrefab<T>()
        where T : class => m_ModelPrefab.Prototype as T;

    public virtual void SetModelPrefab(Template<Entity> modelPrefab) => m_ModelPrefab = modelPrefab;
}
