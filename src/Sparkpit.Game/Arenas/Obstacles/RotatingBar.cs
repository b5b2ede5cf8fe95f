namespace Sparkpit.Arenas;

/// <summary>Spins a bar by torque, so that a robot in its way can hold it up.</summary>
public class RotatingBar : Component
{
    /// <summary>The child that holds the post, with which the bar never collides.</summary>
    public const string ModelName = "Model";

    /// <summary>The angular acceleration, in radians. Its length is also the top angular speed.</summary>
    [Authored] public Vector3 rotateSpeedAngles = new(0, 90, 0);
    [Authored] public Body rb = null!;

    private List<Collider> m_Colliders = [];
    private List<Collider> m_AttachedColliders = [];

    protected override void OnStart()
    {
        rb.MaxAngularVelocity = rotateSpeedAngles.Length();
        m_Colliders = Entity.Children.First(child => child.Name == ModelName).GetAllInChildren<Collider>();
        m_AttachedColliders = [.. Entity.GetAllInChildren<Collider>().Except(m_Colliders)];
        foreach (var own in m_Colliders)
        {
            m_AttachedColliders.ForEach(attached => Simulation.IgnoreCollision(own, attached));
        }
    }

    protected override void OnPhysicsStep() => rb.AddTorque(rotateSpeedAngles, ForceMode.Acceleration);
}
