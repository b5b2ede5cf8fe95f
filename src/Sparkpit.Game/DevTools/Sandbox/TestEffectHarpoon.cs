/*
 * Adds velocity towards this entity on every physics step while the target is within maxDistance.
 */
namespace Sparkpit.DevTools;

/// <summary>Pulls a body towards itself, the harder the nearer it is.</summary>
public sealed class TestEffectHarpoon : Component
{
    [Authored] public Body? targetRB;
    [Authored] public float pullForce;
    [Authored] public float maxDistance;

    protected override void OnPhysicsStep()
    {
        if (targetRB.OrNull() is not { } target)
        {
            return;
        }

        var offset = Entity.Position - target.Position;
        if (offset.Length() <= maxDistance)
        {
            // With a pullForce of 10 and a maxDistance of 8, a body 2 away gains 7.5 per step, and
            // one at the limit gains nothing.
            target.AddForce(offset.Normalized * pullForce * (1 - (offset.Length() / maxDistance)), ForceMode.VelocityChange);
        }
    }
}
