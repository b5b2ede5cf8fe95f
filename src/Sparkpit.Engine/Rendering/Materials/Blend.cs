namespace Sparkpit.Engine.Rendering;

/// <summary>How a surface combines with what lies behind it.</summary>
public enum Blend
{
    Opaque,
    Alpha,

    /// <summary>Adds light, scaled by alpha.</summary>
    Additive,
}
