namespace Sparkpit.Items;

/// <summary>The template of a part or chassis as it is built into a robot.</summary>
public class KTMonoPrefabItemModule : ModelPrefabItemModule
{
    [Authored] public Template partModelPrefab = null!;

    public override T? GetModelPrefab<T>()
        where T : class => RootAs<T>(partModelPrefab);
}
