using Jitter2;
using Jitter2.Dynamics.Constraints;

namespace Sparkpit.Engine.Physics;

/// <summary>
/// The solver's hook for a <see cref="JointSolver"/>. Its own constraints cannot scale masses, so joints bring theirs.
/// </summary>
internal sealed unsafe class JointConstraint : Constraint
{
    private static readonly uint s_dispatchId = RegisterFullConstraint(&Prepare, &Iterate);

    protected override void Create() => DispatchId = s_dispatchId;

    private static void Prepare(ref ConstraintData data, in TimeStep _) =>
        PhysicsWorld.Current.SolversByConstraint[data.ConstraintId].Prepare(ref data.Body1.Data, ref data.Body2.Data);

    private static void Iterate(ref ConstraintData data, in TimeStep _) =>
        PhysicsWorld.Current.SolversByConstraint[data.ConstraintId].Iterate(ref data.Body1.Data, ref data.Body2.Data);
}
