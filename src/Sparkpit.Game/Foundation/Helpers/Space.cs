namespace Veyland.Helpers;

/// <summary>Whether a pose is measured in the world or against the parent.</summary>
public enum Space
{
    World,
    Local,
}
