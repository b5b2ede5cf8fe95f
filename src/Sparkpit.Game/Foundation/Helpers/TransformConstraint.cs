namespace Veyland.Helpers;

/// <summary>A choice among the parts of a pose.</summary>
[Flags]
public enum TransformConstraint
{
    None = 0,
    Position = 1,
    Rotation = 2,
    Scale = 4,
    All = Position | Rotation | Scale,
}
