namespace Sparkpit.Items;

/// <summary>A model template that is known by one of its root's components.</summary>
public abstract class ModelPrefabItemModule<T> : ModelPrefabItemModule
    where T : EngineObject
{
    [Authored] public Template<T> m_ModelPrefab = null!;

    public override TWanted? GetModelPrefab<TWanted>()
        where TWanted : class => RootAs<TWanted>(m_ModelPrefab);
}
