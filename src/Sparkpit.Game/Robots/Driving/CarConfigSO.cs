namespace Sparkpit.Robots;

/// <summary>How a robot drives. Gravity and the spring are read through their accessors, which scale them.</summary>
public class CarConfigSO : Asset
{
    private const float Scale = 2.5f;

    [Authored] public float gravityFactor = 1.35f;
    [Authored] public float baseTopSpeed = 24;

    /// <summary>How fast the drive follows its target. 0 also stops the body from being turned directly.</summary>
    [Authored] public float accelerateSpeed = 2;

    /// <summary>Drive force over the forward speed, from 0 to 1.</summary>
    [Authored] public Curve powerCurve = null!;
    [Authored] public float steeringSpeed = 50;

    /// <summary>The largest tyre yaw, in degrees.</summary>
    [Authored] public float maxSteerRotation = 50;

    /// <summary>The heading error, in degrees, above which the body is turned directly.</summary>
    [Authored] public float minAngleToRotateCar = 70;
    [Authored] public float springDamper = 20;
    [Authored] public float springStrength = 500;

    /// <summary>The share of the speed that is left during a brake.</summary>
    [Authored] public Curve brakingCurve = null!;

    public float GravityFactor => gravityFactor * Scale;

    public float BaseTopSpeed => baseTopSpeed;

    public float SpringDamper => springDamper * Scale;

    public float SpringStrength => springStrength * Scale;
}
