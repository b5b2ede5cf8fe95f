using Jitter2.Collision.Shapes;

namespace Sparkpit.Engine.Physics;

/// <summary>One triangle of a hollow mesh collider.</summary>
internal sealed class FacetShape(Collider collider, TriangleMesh mesh, int index) : TriangleShape(mesh, index), IColliderShape
{
    public Collider Collider => collider;
}
