namespace Sparkpit.Robots;

/// <summary>Makes a walker's legs fall apart when it dies.</summary>
public class SpiderDeadHandle : Component
{
    private const float LegImpulse = 5;

    /// <summary>The collider of the living robot, and that of its bare shell.</summary>
    [Authored] public Collider _colliderBody = null!;
    [Authored] public Collider _colliderModel = null!;
    [Authored] public LegRig legRig = null!;
    [Authored] public List<Entity> legs = [];
    [Authored] public List<Collider> colliderLegs = [];
    [Authored] public CarPhysics? _carPhysics;

    protected override void OnUpdate()
    {
        // A gripper switches the vehicle off too, and a robot that is only being held must keep its legs.
        if (_carPhysics is not { Enabled: false } || Entity.GetInParent<KTRobot>() is { IsDead: false })
        {
            return;
        }

        // A moving floor knows the robot by the collider that goes now, and would never let go of the remains.
        _carPhysics.Entity.SetParent(Entity);
        legRig.Destroy();
        legRig.Enabled = false;
        colliderLegs.ForEach(collider => collider.Enabled = true);
        foreach (var leg in legs)
        {
            leg.SetParent(Entity);
            var direction = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)).Normalized;
            (leg.Get<Body>() ?? leg.Add(new Body { Drag = 1, AngularDrag = 3 })).AddForce(
                direction * LegImpulse, ForceMode.Impulse);
        }

        (_colliderBody.Enabled, _colliderModel.Enabled) = (false, true);
        Destroy();
    }
}
