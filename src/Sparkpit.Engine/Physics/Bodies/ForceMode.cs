namespace Sparkpit.Engine.Physics;

/// <summary>How a push on a <see cref="Body"/> is meant. The first two act over the next step, the last two at once.</summary>
public enum ForceMode
{
    Force,
    Acceleration,
    Impulse,
    VelocityChange,
}
