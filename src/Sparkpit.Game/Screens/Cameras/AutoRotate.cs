namespace Sparkpit.Screens;

/// <summary>Turns its entity about one of its own axes.</summary>
public class AutoRotate : Component
{
    /// <summary>Degrees per second.</summary>
    [Authored] public float speed = 30;

    [Authored] public Vector3 rotationAxis = Vector3.Up;

    protected override void OnUpdate() => Entity.LocalRotation *= Quaternion.AngleAxis(speed * Time.Delta, rotationAxis);
}
