namespace Nimbrel;

/// <summary>Arranges copies of a template as the children of its entity.</summary>
public abstract class ObjectPlacer : Component
{
    [Authored] public Template<Entity> objectTemplate = null!;

    public abstract void UpdatePlacing();

    public abstract void Clear();

    public abstract int GetObjectCount();
}
