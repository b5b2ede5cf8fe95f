namespace Sparkpit.Foundation;

/// <summary>Sets the layer or tag of an entity, or of its whole tree.</summary>
public static class GameObjectExt
{
    public static void SetLayer(this Entity entity, int layer, bool setChildren = false) =>
        Reach(entity, setChildren).ForEach(each => each.Layer = layer);

    public static void SetTag(this Entity entity, string tag, bool setChildren = false) =>
        Reach(entity, setChildren).ForEach(each => each.Tag = tag);

    private static List<Entity> Reach(Entity entity, bool withChildren) =>
        withChildren ? entity.Tree(includeInactive: true) : [entity];
}
