namespace Sparkpit.Robots;

/// <summary>One wheel of a vehicle: a pivot that feels for the ground and pushes, and a pivot that shows the wheel.</summary>
public sealed class Tire
{
    private const float TIREPLACEMENTSPEED = 20;
    private const float TIREROLLINGSPEED = 100;

    /// <summary>The mass that the spring settings are given for.</summary>
    private const float NominalMass = 100;

    /// <summary>Its down axis is the suspension, its right axis grips and its forward axis drives.</summary>
    [Authored] public Entity TireTransform = null!;

    /// <summary>Its first child is the wheel that is seen.</summary>
    [Authored] public Entity VisualTireTransform = null!;
    [Authored] public TireConfigSO TireConfigSO = null!;
    [Authored] public KTPartSlot SlotType;

    /// <summary>Off for road wheels inside tracks and for flywheels, which must not be seen to turn.</summary>
    [Authored] public bool ShowsSteering = true;

    private Hit _ground;
    private float _groundFeltAt = float.NegativeInfinity;

    /// <summary>Feels for the ground under the tyre, in a physics step. The wheel that is shown reads what it found.</summary>
    public bool FindGround(int mask, out Hit hit)
    {
        var found = FindGround(TireTransform, mask, out hit);
        (_ground, _groundFeltAt) = (found ? hit : default, Time.PhysicsNow);
        return found;
    }

    public void CalculateSuspensionForce(Body body, CarConfigSO config, float groundDistance)
    {
        var (point, up) = (TireTransform.Position, TireTransform.Up);
        var spring = (TireConfigSO.SuspensionRestDist - groundDistance) * config.SpringStrength;
        var damping = Vector3.Dot(up, body.VelocityAt(point)) * config.SpringDamper;
        body.AddForceAt(up * ((spring - damping) * body.Mass / NominalMass), point);
    }

    public void CalculateSteeringForce(Body body, float grip)
    {
        var (point, right) = (TireTransform.Position, TireTransform.Right);
        var slip = Vector3.Dot(right, body.VelocityAt(point));
        body.AddForceAt(right * (TireConfigSO.TireMass * -grip * slip / Time.PhysicsDelta), point);
    }

    public void Steer(float degrees)
    {
        TireTransform.Rotate(Vector3.Up, degrees);
        VisualTireTransform.Rotate(Vector3.Up, ShowsSteering ? degrees : 0);
    }

    /// <summary>Rolls the wheel by the distance driven, and eases it onto the ground or back to its mount.</summary>
    public void ShowWheel(float distance, int mask)
    {
        if (VisualTireTransform.ChildSpan is not [var wheel, ..])
        {
            return;
        }

        var target = GroundUnderWheel(mask) is { } ground
            ? VisualTireTransform.InverseTransformPoint(ground + (VisualTireTransform.Up * (TireConfigSO.TireHeight / 2)))
            : Vector3.Zero;
        wheel.Rotate(Vector3.Right, distance * TIREROLLINGSPEED);
        wheel.LocalPosition = Vector3.LerpClamped(wheel.LocalPosition, target, Time.PhysicsDelta * TIREPLACEMENTSPEED);
    }

    /// <summary>
    /// Where the wheel's own line down meets the ground that the tyre felt in the last step, taken as flat there; this
    /// spares a ray for every wheel in every frame. A robot that is not being stepped feels for itself.
    /// </summary>
    private Vector3? GroundUnderWheel(int mask)
    {
        var (origin, down) = (VisualTireTransform.Position, -VisualTireTransform.Up);
        if (Time.PhysicsNow - _groundFeltAt > Time.PhysicsDelta * 1.5f)
        {
            return FindGround(VisualTireTransform, mask, out var hit) ? hit.Point : null;
        }

        var facing = Vector3.Dot(down, _ground.Normal);
        if (!_ground.IsHit || facing > -0.01f)
        {
            return null;
        }

        var reach = Vector3.Dot(_ground.Point - origin, _ground.Normal) / facing;
        return reach >= 0 && reach <= TireConfigSO.SuspensionRestDist ? origin + (down * reach) : null;
    }

    private bool FindGround(Entity pivot, int mask, out Hit hit) =>
        PhysicsQuery.Raycast(pivot.Position, -pivot.Up, out hit, TireConfigSO.SuspensionRestDist, mask);
}
