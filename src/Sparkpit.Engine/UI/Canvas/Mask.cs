namespace Sparkpit.Engine.UI;

/// <summary>Clips the drawing of its entity's children, and hits on them, to the entity's rectangle.</summary>
public sealed class Mask : CanvasElement
{
    /// <summary>In canvas units; half the side of a square makes a circle.</summary>
    [Authored] public float CornerRadius { get; set => Change(ref field, value); }
}
