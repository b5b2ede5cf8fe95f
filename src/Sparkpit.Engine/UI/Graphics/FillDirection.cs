namespace Sparkpit.Engine.UI;

/// <summary>The way in which an image grows with its fill amount. The round ones start at twelve o'clock.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    Anticlockwise,
}
