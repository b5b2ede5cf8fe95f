namespace Sparkpit.Robots;

/// <summary>Hits on the bus. Every chassis hears every hit, and acts on those that strike its own robot.</summary>
[EventCode]
public enum CollisionEventCode
{
    /// <summary>
    /// The attacking part, a contact or a CollisionInfo (for props, a collider), the force, and perhaps a push callback.
    /// </summary>
    OnPartCollide,
}
