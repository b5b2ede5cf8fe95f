namespace Sparkpit.Robots;

/// <summary>Hits on the bus. Every chassis hears every hit, and acts on those that strike its own robot.</summary>
[EventCode]
public enum CollisionEventCode
{
    /// <summary>
    /// A part struck something: the attacking <see cref="KTPart"/>; what it struck, a physics contact or a
    /// <see cref="CollisionInfo"/> (for a projectile on a prop, the prop's collider); the push strength, a float or an int
    /// read as a float, where 0 pushes nothing; and, last and only sometimes, the push callback that takes the place of
    /// the chassis's own push.
    /// </summary>
    OnPartCollide,
}
