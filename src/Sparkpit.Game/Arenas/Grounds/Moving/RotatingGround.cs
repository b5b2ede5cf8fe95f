/*
 * Turns the floor a little in each physics step and gives the carrying root the same rotation, so
 * that robots parented to it turn along.
 */
namespace Sparkpit.Arenas;

/// <summary>A turntable.</summary>
public class RotatingGround : CarryingGround
{
    /// <summary>Degrees per second about the body's own axes.</summary>
    [Authored] public Vector3 rotateSpeedAngles = new(0, 90, 0);
    [Authored] public Entity rotatingRoot = null!;

    protected override Entity CarryingRoot => rotatingRoot;

    protected override void OnPhysicsStep()
    {
        // Normalizing keeps rounding errors from building up.
        rb.MoveRotation(Quaternion.Normalize(rb.Rotation * Quaternion.Euler(rotateSpeedAngles * Time.PhysicsDelta)));
        rotatingRoot.Rotation = rb.Rotation;
    }
}
