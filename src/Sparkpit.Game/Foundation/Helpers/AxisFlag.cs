namespace Veyland.Helpers;

/// <summary>A choice among the three axes.</summary>
[Flags]
public enum AxisFlag
{
    X = 1,
    Y = 2,
    Z = 4,
    All = X | Y | Z,
}
