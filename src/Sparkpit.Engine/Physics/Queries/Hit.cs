namespace Sparkpit.Engine.Physics;

/// <summary>Where a ray or a cast sphere met a collider. The default value, with no collider, is a miss.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public bool IsHit => Collider.Exists();

    public Body? Body => Collider?.Body;
}
