namespace Sparkpit.Engine.Rendering;

/// <summary>The axes in which a virtual camera's follow offset is given.</summary>
public enum FollowBinding
{
    /// <summary>The offset turns with the target's heading, but does not tip or roll with it.</summary>
    TargetYaw,
    World,
}
