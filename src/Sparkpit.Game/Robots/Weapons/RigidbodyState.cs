namespace Sparkpit.Robots;

/// <summary>Where a body was and how it moved at one moment.</summary>
public readonly record struct RigidbodyState(Vector3 position, Quaternion rotation, Vector3 velocity, Vector3 angularVelocity)
{
    public static RigidbodyState Of(Body body) => new(body.Position, body.Rotation, body.Velocity, body.AngularVelocity);
}
