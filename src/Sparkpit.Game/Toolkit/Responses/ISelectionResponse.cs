namespace Sparkpit.Toolkit;

/// <summary>Something that a selectable cell or dock button tells about each change of its selection.</summary>
public interface ISelectionResponse
{
    /// <summary>A forced selection is one that the game makes, not the player.</summary>
    void Select(bool isForceSelect = false);

    void Deselect();
}
