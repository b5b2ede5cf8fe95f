namespace Sparkpit.Foundation;

/// <summary>Turns its entity about its own axes by a fixed number of degrees each frame.</summary>
public sealed class AutoSpinAround : Component
{
    [Authored] public Vector3 rotateDirection = new(0, 0, 0.15f);
    [Authored] public float speed = 1;

    protected override void OnUpdate() =>
        Entity.LocalRotation = Quaternion.Normalize(Entity.LocalRotation * Quaternion.Euler(speed * rotateDirection));
}
