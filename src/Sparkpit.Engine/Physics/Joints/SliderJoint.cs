namespace Sparkpit.Engine.Physics;

/// <summary>Lets the body slide along its own z axis, within a limit and pulled by a drive.</summary>
public sealed class SliderJoint : Joint
{
    /// <summary>How far the body may go from its rest, either way.</summary>
    [Authored] public float Limit { get; set; } = float.PositiveInfinity;

    /// <summary>Where the drive wants the rest to be as seen from the body, so -p drives the body to +p. Only z counts.</summary>
    [Authored] public Vector3 TargetPosition { get; set; }

    [Authored] public JointDrive Drive { get; set; }

    private protected override void Constrain(JointSolver solver, Pose own, Pose rest, Pose connected)
    {
        var point = own * Pivot;
        var offset = rest.ToLocal(point) - Pivot;
        var slide = solver.Shift(point, rest.Rotation * Vector3.Forward);
        solver.LockRotation(own.Rotation, rest.Rotation);
        solver.Lock(solver.Shift(point, rest.Rotation * Vector3.Right), offset.X);
        solver.Lock(solver.Shift(point, rest.Rotation * Vector3.Up), offset.Y);
        solver.Spring(slide, offset.Z + TargetPosition.Z, Drive);
        solver.Limit(slide, offset.Z, -Limit, Limit);
    }

    private protected override Pose Nearest(Pose displacement) =>
        new(Vector3.Forward * Maths.Clamp(displacement.Position.Z, -Limit, Limit), Quaternion.Identity);
}
