namespace Sparkpit.Engine.Physics;

/// <summary>A damped spring that pulls a joint towards its target: N/m, N per m/s, and at most so many N.</summary>
public readonly record struct JointDrive(float Spring, float Damper, float MaxForce = float.MaxValue);
