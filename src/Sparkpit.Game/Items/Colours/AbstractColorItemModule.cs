namespace Sparkpit.Items;

/// <summary>The paint of a part.</summary>
public abstract class AbstractColorItemModule : ItemModule
{
    /// <summary>True when the colour is the paint itself, false when it is an adjustment of the part's own colours.</summary>
    public abstract bool IsTintColor { get; }

    public abstract Color CurrentColor { get; set; }
}
