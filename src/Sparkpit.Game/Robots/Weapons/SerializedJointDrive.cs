namespace Sparkpit.Robots;

/// <summary>The settings of a joint's drive, as a weapon keeps them.</summary>
public record struct SerializedJointDrive(float positionSpring, float positionDamper, float maximumForce = float.MaxValue)
{
    public static SerializedJointDrive Default => new(0, 0);

    public static implicit operator JointDrive(SerializedJointDrive drive) =>
        new(drive.positionSpring, drive.positionDamper, drive.maximumForce);
}
