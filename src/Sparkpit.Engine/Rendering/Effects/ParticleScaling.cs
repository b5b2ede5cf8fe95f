namespace Sparkpit.Engine.Rendering;

/// <summary>Which scale makes an effect's particles larger and faster.</summary>
public enum ParticleScaling
{
    Hierarchy,

    /// <summary>Only that of its own entity.</summary>
    Local,
}
