namespace Sparkpit.Engine.Animation;

/// <summary>
/// Two segments that reach from a hip to a foot. Each runs along its own +z, with +y on the outside of the knee.
/// </summary>
public sealed class Leg
{
    /// <summary>Both are children of the rig's entity. The thigh stands at the hip.</summary>
    [Authored] public Entity Thigh { get; set; } = null!;

    [Authored] public Entity Shin { get; set; } = null!;

    [Authored] public float ThighLength { get; set; }

    [Authored] public float ShinLength { get; set; }

    /// <summary>Where the foot stands at rest, in the rig's space.</summary>
    [Authored] public Vector3 Foot { get; set; }

    /// <summary>Its place in the gait, from 0 to 1. Neighbouring legs should be half a cycle apart.</summary>
    [Authored] public float Phase { get; set; }

    /// <summary>Bends the knee upwards, so that the foot comes as near to a point of the rig's space as it can.</summary>
    public void Reach(Vector3 foot)
    {
        var hip = Thigh.LocalPosition;
        var way = (foot - hip).Normalized;
        var span = Maths.Clamp(Vector3.Distance(hip, foot), Math.Abs(ThighLength - ShinLength) + 0.01f, ThighLength + ShinLength);
        var along = ((span * span) + (ThighLength * ThighLength) - (ShinLength * ShinLength)) / (2 * span);
        var rise = MathF.Sqrt(Math.Max(0, (ThighLength * ThighLength) - (along * along)));
        var knee = hip + (way * along) + (Vector3.ProjectOnPlane(Vector3.Up, way).Normalized * rise);
        Thigh.LocalRotation = Quaternion.LookRotation(knee - hip);
        Shin.LocalPosition = knee;
        Shin.LocalRotation = Quaternion.LookRotation(hip + (way * span) - knee, way.Flat + Vector3.Up);
    }
}
