using Sparkpit.Robots;

namespace Sparkpit.Arenas;

/// <summary>How the things on a stage recognise a robot, and throw one.</summary>
internal static class RobotContacts
{
    private const float BlastLift = 0.2f;

    /// <summary>The chassis whose base body the collider belongs to. Wheels, weapons and loose parts have none.</summary>
    public static KTChassis? ChassisOfMainBody(Collider collider) =>
        collider.Entity.Get<KTPart>() is { RobotChassis: { } chassis } && chassis.rb == collider.Body ? chassis : null;

    /// <summary>Throws a robot's part up and away from a blast, unless one more such blast would finish the robot.</summary>
    public static void Blast(KTPart part, Vector3 center, float force, float damage)
    {
        if (part.Entity.Get<Body>() is { } body && part.RobotChassis?.Robot?.Health > damage)
        {
            body.AddForce((part.Entity.Position - center) * force, ForceMode.Impulse);
            body.AddForce(Vector3.Up * (force * BlastLift), ForceMode.Impulse);
        }
    }
}
