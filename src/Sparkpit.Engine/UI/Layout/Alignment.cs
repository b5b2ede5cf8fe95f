namespace Sparkpit.Engine.UI;

/// <summary>Where a layout puts its children when it has room to spare.</summary>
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
