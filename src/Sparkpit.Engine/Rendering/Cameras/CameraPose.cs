namespace Sparkpit.Engine.Rendering;

/// <summary>Where a camera stands, where it looks, and how wide it sees.</summary>
internal readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    /// <summary>Turns by pitch, yaw and roll separately: the shortest arc would tilt the horizon on the way.</summary>
    public static CameraPose Lerp(CameraPose from, CameraPose to, float t)
    {
        var (start, end) = (from.Rotation.EulerAngles, to.Rotation.EulerAngles);
        var turn = new Vector3(
            Maths.DeltaAngle(start.X, end.X), Maths.DeltaAngle(start.Y, end.Y), Maths.DeltaAngle(start.Z, end.Z));
        return new CameraPose(
            Vector3.Lerp(from.Position, to.Position, t),
            Quaternion.Euler(start + (turn * t)),
            Maths.Lerp(from.FieldOfView, to.FieldOfView, t));
    }
}
