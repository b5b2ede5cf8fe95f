namespace Sparkpit.Engine.UI;

/// <summary>One of a canvas's two directions; its number indexes a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
