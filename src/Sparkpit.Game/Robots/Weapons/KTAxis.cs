namespace Sparkpit.Robots;

/// <summary>A direction in an entity's own frame.</summary>
public enum KTAxis
{
    Right,
    Up,
    Forward,
    Left,
    Down,
    Backward,
}
