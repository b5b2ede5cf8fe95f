namespace Sparkpit.Engine.Physics;

/// <summary>Lets the body turn about one axis through the anchor. It has no motor: add torque to the body.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>In the entity's space.</summary>
    [Authored] public Vector3 Axis { get; set; } = Vector3.Right;

    /// <summary>
    /// Degrees from the rest pose, in the sense of a torque along the axis, under a full turn apart; null spins freely.
    /// </summary>
    [Authored] public (float Min, float Max)? Limits { get; set; }

    private Vector3? _unitFor;
    private Vector3 _unit, _firstAcross, _secondAcross;

    /// <summary>Degrees from the rest pose.</summary>
    public float Angle => AngleOf(Displacement.Rotation);

    /// <summary>The axis at unit length, and two directions at right angles to it, in the entity's space.</summary>
    private Vector3 Unit
    {
        get
        {
            // Worked out again only when the axis changes; the solver asks in every substep.
            if (_unitFor != Axis)
            {
                (_unitFor, _unit) = (Axis, Axis.Normalized);
                (_firstAcross, _secondAcross) = JointSolver.Across(_unit);
            }

            return _unit;
        }
    }

    private protected override void Constrain(JointSolver solver, Pose own, Pose rest, Pose connected)
    {
        var unit = Unit;
        var axis = rest.Rotation * unit;
        var tilt = Vector3.Cross(axis, own.Rotation * unit);
        var (first, second) = (rest.Rotation * _firstAcross, rest.Rotation * _secondAcross);
        solver.Lock(JointRow.Turn(first), Vector3.Dot(tilt, first));
        solver.Lock(JointRow.Turn(second), Vector3.Dot(tilt, second));
        solver.LockPoint(own * Pivot, rest * Pivot);
        if (Limits is var (min, max))
        {
            var angle = AngleOf(rest.Rotation.Inverted * own.Rotation);
            solver.Limit(JointRow.Turn(axis), angle * Maths.Deg2Rad, min * Maths.Deg2Rad, max * Maths.Deg2Rad);
        }
    }

    private protected override Pose Nearest(Pose displacement)
    {
        var angle = AngleOf(displacement.Rotation);
        return new Pose(
            Vector3.Zero, Quaternion.AngleAxis(Limits is var (min, max) ? Maths.Clamp(angle, min, max) : angle, Axis));
    }

    // Measured from the middle of the range, so that the wrap lies as far from both limits as it can.
    private float AngleOf(Quaternion turn)
    {
        var middle = Limits is var (min, max) ? (min + max) / 2 : 0;
        var twist = 2 * MathF.Atan2(Vector3.Dot(new Vector3(turn.X, turn.Y, turn.Z), Unit), turn.W);
        return middle + Maths.DeltaAngle(middle, twist * Maths.Rad2Deg);
    }
}
