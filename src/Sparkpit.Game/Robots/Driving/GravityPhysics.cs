namespace Sparkpit.Robots;

/// <summary>Extra gravity for a robot's body, which makes its jumps short and heavy.</summary>
public class GravityPhysics : Component
{
    [Authored] public CarConfigSO carConfigSO = null!;

    private Body carRb = null!;

    protected override void OnStart() => carRb = Entity.Require<Body>();

    protected override void OnPhysicsStep() =>
        carRb.AddForce(Simulation.Gravity * carConfigSO.GravityFactor, ForceMode.Acceleration);
}
