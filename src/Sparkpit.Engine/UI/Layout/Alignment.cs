namespace Sparkpit.Engine.UI;

/// <summary>Where a label puts its text, or a layout its children, in the room that they have.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
