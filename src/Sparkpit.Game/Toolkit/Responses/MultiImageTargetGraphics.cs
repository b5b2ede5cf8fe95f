namespace Sparkpit.Toolkit;

/// <summary>Lists the graphics that make up a button.</summary>
public class MultiImageTargetGraphics : Component
{
    [Authored] public Graphic[] targetGraphics = [];

    public Graphic[] GetTargetGraphics => targetGraphics;

    /// <summary>Takes every graphic on the entity and its active descendants.</summary>
    public void GetAllGraphics() => targetGraphics = [.. Entity.GetAllInChildren<Graphic>()];
}
