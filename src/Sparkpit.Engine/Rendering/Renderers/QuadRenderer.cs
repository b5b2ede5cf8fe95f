namespace Sparkpit.Engine.Rendering;

/// <summary>
/// A renderer that builds unlit, see-through quads afresh for each camera: particles, lines, text in the world.
/// </summary>
public abstract class QuadRenderer : Renderer
{
    /// <summary>False while there is nothing to draw.</summary>
    public virtual bool HasQuads => true;

    /// <summary>
    /// Adds quads in world space. They are drawn from both sides, with the material's texture, colour and blend.
    /// </summary>
    public abstract void WriteQuads(QuadBatch batch, in CameraView view);
}
