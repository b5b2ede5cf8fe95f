namespace Sparkpit.Engine.Physics;

/// <summary>A touch between two solid colliders, as one of them sees it.</summary>
/// <param name="Own">The listener's collider.</param>
/// <param name="Collider">The other collider.</param>
/// <param name="Body">The other collider's body, if it has one.</param>
/// <param name="Point">In world space.</param>
/// <param name="Normal">Points from the other collider towards the own.</param>
/// <param name="RelativeVelocity">
/// The other's velocity at the point minus the own, from before the two acted on each other.
/// </param>
public readonly record struct Contact(
    Collider Own, Collider Collider, Body? Body, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>What was touched: the entity of the other body, or of the other collider when that has no body.</summary>
    public Entity Entity => Body?.Entity ?? Collider.Entity;
}
