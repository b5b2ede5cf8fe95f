namespace Sparkpit.Engine.UI;

/// <summary>Tells layout groups and fitters what size its entity wants. A negative figure leaves the entity's own.</summary>
public sealed class LayoutElement : LayoutComponent
{
    [Authored] public Vector2 MinSize { get; set => Change(ref field, value); } = new(-1);

    [Authored] public Vector2 PreferredSize { get; set => Change(ref field, value); } = new(-1);

    /// <summary>The entity's weight when a group shares out spare room.</summary>
    [Authored] public Vector2 FlexibleSize { get; set => Change(ref field, value); } = new(-1);

    /// <summary>Takes the entity out of its parent's layout. It stays where it is.</summary>
    [Authored] public bool Ignored { get; set => Change(ref field, value); }

    internal Extent Override(Extent natural, Axis axis)
    {
        var min = Pick(MinSize, natural.Min);
        return new Extent(min, Math.Max(min, Pick(PreferredSize, natural.Preferred)), Pick(FlexibleSize, natural.Flexible));

        float Pick(Vector2 setting, float fallback) => axis.Of(setting) >= 0 ? axis.Of(setting) : fallback;
    }
}
