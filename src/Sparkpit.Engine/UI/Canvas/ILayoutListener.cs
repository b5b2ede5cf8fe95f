namespace Sparkpit.Engine.UI;

/// <summary>A component that lays out its entity or that entity's children.</summary>
public interface ILayoutListener
{
    /// <summary>
    /// The entity or a child changed its size or what it would like to measure, or a child came, went or moved in the
    /// order. It comes in the middle of the change, so only note that work is due.
    /// </summary>
    void OnLayoutInputChanged();
}
