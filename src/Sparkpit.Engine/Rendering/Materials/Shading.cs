namespace Sparkpit.Engine.Rendering;

/// <summary>How a material's surface answers light.</summary>
public enum Shading
{
    /// <summary>Sun, sky and shadows. The material's colour and texture multiply every vertex colour.</summary>
    Lit,

    /// <summary>
    /// Lit, but the material's colour and texture reach a vertex only as far as its <see cref="Surface.Paint"/> says.
    /// </summary>
    Painted,

    /// <summary>Shows its colours as they are.</summary>
    Unlit,
}
