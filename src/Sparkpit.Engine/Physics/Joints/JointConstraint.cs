using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.Unmanaged;

namespace Sparkpit.Engine.Physics;

/// <summary>
/// The solver's hook for a <see cref="JointSolver"/>. Its own constraints cannot scale masses, so joints bring theirs.
/// </summary>
internal sealed unsafe class JointConstraint : Constraint
{
    private static readonly uint s_dispatchId = RegisterFullConstraint(&Prepare, &Iterate);

    /// <summary>
    /// Where the world keeps the joint's solver. The constraint's own data carries it, since the solver calls in several
    /// times a substep for each joint and a lookup by the constraint's id each time adds up.
    /// </summary>
    public int Slot
    {
        set => Unsafe.As<ConstraintData, Data>(ref Handle.Data).Slot = value;
    }

    protected override void Create() => DispatchId = s_dispatchId;

    private static void Prepare(ref ConstraintData data, in TimeStep _) =>
        SolverOf(ref data).Prepare(ref data.Body1.Data, ref data.Body2.Data);

    private static void Iterate(ref ConstraintData data, in TimeStep _) =>
        SolverOf(ref data).Iterate(ref data.Body1.Data, ref data.Body2.Data);

    private static JointSolver SolverOf(ref ConstraintData data) =>
        PhysicsWorld.Current.Solvers[Unsafe.As<ConstraintData, Data>(ref data).Slot]!;

    /// <summary>The solver's own fields of every constraint, then ours.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Data
    {
        public int Internal;
        public uint DispatchId;
        public ulong ConstraintId;
        public JHandle<RigidBodyData> Body1;
        public JHandle<RigidBodyData> Body2;
        public int Slot;
    }
}
