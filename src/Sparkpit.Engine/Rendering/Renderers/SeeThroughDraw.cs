namespace Sparkpit.Engine.Rendering;

/// <summary>A see-through mesh, or the quads of a renderer, and where it comes in the drawing order.</summary>
public readonly record struct SeeThroughDraw(int Order, float Depth, int Serial, MeshDraw Mesh, QuadRenderer? Quads)
    : IComparable<SeeThroughDraw>
{
    public int CompareTo(SeeThroughDraw other) => (Order, -Depth, Serial).CompareTo((other.Order, -other.Depth, other.Serial));
}
