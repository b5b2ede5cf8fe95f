/*
 * Locks three turns, then three shifts of the pivot, so no movement from the rest pose is left.
 */
namespace Sparkpit.Engine.Physics;

/// <summary>Holds two bodies together as one.</summary>
public sealed class WeldJoint : Joint
{
    private protected override void Constrain(JointSolver solver, Pose own, Pose rest, Pose connected)
    {
        solver.LockRotation(own.Rotation, rest.Rotation);
        solver.LockPoint(own * Pivot, rest * Pivot);
    }
}
