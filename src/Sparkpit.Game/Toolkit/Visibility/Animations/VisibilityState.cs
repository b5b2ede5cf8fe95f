namespace Sparkpit.Toolkit;

/// <summary>Whether an animated element counts as shown.</summary>
public enum VisibilityState : byte
{
    Visible,
    Hidden,
}
