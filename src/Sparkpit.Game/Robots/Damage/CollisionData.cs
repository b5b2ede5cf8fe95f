namespace Sparkpit.Robots;

/// <summary>What a push callback is told of the hit that it is to turn into a push.</summary>
/// <param name="chassisRb">The struck robot's base body.</param>
/// <param name="collisionInfo">The hit.</param>
/// <param name="originManualForce">The force as the weapon announced it.</param>
/// <param name="forceMultiplier">How the attacker's strength scales its pushes.</param>
public readonly record struct CollisionData(
    Body chassisRb, CollisionInfo collisionInfo, float originManualForce, float forceMultiplier)
{
    public float manualForce => originManualForce * forceMultiplier;

    /// <summary>A blow rather than a graze. A victim takes only one such from each weapon in a while.</summary>
    public bool IsImpact => originManualForce > 1;
}
