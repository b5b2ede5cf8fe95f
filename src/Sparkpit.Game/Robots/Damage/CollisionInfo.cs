namespace Sparkpit.Robots;

/// <summary>A hit on a body, made by a trigger or a ray, or copied from a contact.</summary>
public readonly record struct CollisionInfo(Body? body, Vector3 relativeVelocity, Vector3 contactPoint)
{
    public CollisionInfo(Contact contact)
        : this(contact.Body, contact.RelativeVelocity, contact.Point)
    {
    }

    /// <summary>
    /// The hit that an argument of <see cref="CollisionEventCode.OnPartCollide"/> describes, if it describes one.
    /// </summary>
    public static CollisionInfo? From(object? struck) =>
        struck is Contact contact ? new CollisionInfo(contact) : struck as CollisionInfo?;
}
