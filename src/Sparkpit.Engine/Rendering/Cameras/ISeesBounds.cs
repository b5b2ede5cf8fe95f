namespace Sparkpit.Engine.Rendering;

/// <summary>What decides which parts of a large mesh are sent: a view, or the reach of the shadows that fall into one.</summary>
public interface ISeesBounds
{
    /// <summary>False only when nothing in the box, in world space, can show.</summary>
    bool Sees(Bounds bounds);
}
