using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Dynamics.Constraints;

namespace Sparkpit.Engine.Physics;

/// <summary>
/// The solver's hook for a <see cref="JointSolver"/>. Its own constraints cannot scale masses, so joints bring theirs.
/// </summary>
internal sealed unsafe class JointConstraint : Constraint
{
    /// <summary>
    /// Where in the constraint's block the number of its solver is kept: its last bytes, far past the part that the solver
    /// reads. The block moves with the constraint, so the number needs no lookup by id in every substep.
    /// </summary>
    private static readonly int s_slotOffset = sizeof(ConstraintData) - sizeof(int);

    private static readonly uint s_dispatchId = RegisterFullConstraint(&Prepare, &Iterate);

    public static ref int SlotOf(ref ConstraintData data) =>
        ref Unsafe.As<byte, int>(ref Unsafe.AddByteOffset(ref Unsafe.As<ConstraintData, byte>(ref data), s_slotOffset));

    protected override void Create() => DispatchId = s_dispatchId;

    private static void Prepare(ref ConstraintData data, in TimeStep _) =>
        PhysicsWorld.Current.Solvers[SlotOf(ref data)]!.Prepare(ref data.Body1.Data, ref data.Body2.Data);

    private static void Iterate(ref ConstraintData data, in TimeStep _) =>
        PhysicsWorld.Current.Solvers[SlotOf(ref data)]!.Iterate(ref data.Body1.Data, ref data.Body2.Data);
}
