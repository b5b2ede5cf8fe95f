namespace Sparkpit.Engine;

/// <summary>The families of device that a game may tell apart.</summary>
public enum PlatformKind
{
    Desktop,
    Android,
    IOS,
}
