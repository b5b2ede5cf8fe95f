/*
 * Answers the solver's questions about a convex collider from one stored volume, posed relative to
 * the body; only the bounding box also takes in the body's own pose.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Sparkpit.Engine.Physics;

/// <summary>The solver's view of a convex collider, placed relative to its body's centre of mass.</summary>
internal sealed class VolumeShape(Collider collider, Volume volume) : RigidBodyShape, IColliderShape
{
    private Volume _solid = volume;

    public Collider Collider => collider;

    /// <summary>
    /// Returned by reference, so a write changes the stored volume and later answers, but refreshes
    /// no bounds already computed.
    /// </summary>
    public ref Volume Volume => ref _solid;

    public override void SupportMap(in JVector direction, out JVector result) => _solid.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => _solid.GetCenter(out point);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        // The order matters: the volume's pose applies first, then the body's.
        var bounds = _solid.BoundsAlong(new Pose(position, orientation) * _solid.Pose);
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var hit = _solid.Raycast(origin, direction, out var found, out lambda);
        normal = found;
        return hit;
    }
}
