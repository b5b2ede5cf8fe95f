/*
 * Turns the disc in physics steps by the inherited spin, and holds it still while a smasher's arm
 * is not striking.
 */
namespace Sparkpit.Robots;

/// <summary>A saw whose blade is a disc.</summary>
public class SpinnerContinuousCollider : SawCollider
{
    [Authored] public Entity spinnerTransform = null!;
    [Authored] public Vector3 spinnerAxis = Vector3.Right;

    protected override void OnPhysicsStep()
    {
        if (IsPartEnabled)
        {
            spinnerTransform.Rotate(spinnerAxis, Spin());
        }
    }
}
