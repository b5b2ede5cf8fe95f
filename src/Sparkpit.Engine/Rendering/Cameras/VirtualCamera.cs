namespace Sparkpit.Engine.Rendering;

/// <summary>
/// A point of view that a <see cref="CameraBrain"/> can show. It moves its own entity to follow and aim; without a target,
/// the entity keeps whatever pose it is given. A damping is the seconds in which a gap all but closes; 0 is rigid.
/// </summary>
public sealed class VirtualCamera : Component
{
    private const float GapLeftAfterDamping = 0.01f;

    // With less of its length left on the ground than this, a nose that points up or down gives no heading.
    private const float LeastHeading = 0.2f;

    private static readonly PerRun<List<VirtualCamera>> s_running = new(() => []);

    private Entity? _followed;
    private Entity? _aimedAt;
    private Vector3 _anchor;
    private Vector3 _aimPoint;
    private float _yaw;
    private int _lastFrame = -1;

    /// <summary>The highest is shown; among equals, the one enabled last.</summary>
    [Authored] public int Priority { get; set; }

    /// <summary>Scaled seconds of a blend to this camera, in place of the brain's <see cref="CameraBrain.DefaultBlendTime"/>.</summary>
    [Authored] public float? BlendInTime { get; set; }

    /// <summary>
    /// A point kept in sight while a blend comes to this camera: the eye moves as in any blend, but turns from the point
    /// on the old line of sight nearest it to the point on this camera's, so what the two frame stays near the middle of
    /// the picture on the way rather than swinging off it. Without one, the blend turns as the two cameras do.
    /// </summary>
    public Vector3? BlendFocus { get; set; }

    /// <summary>Keeps <see cref="BlendFocus"/> on the target that it looks at, wherever that goes.</summary>
    [Authored] public bool FocusesTarget { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    [Authored] public float FieldOfView { get; set; } = 60;

    [Authored] public Entity? Follow { get; set; }

    [Authored] public Vector3 FollowOffset { get; set; }

    [Authored] public FollowBinding Binding { get; set; }

    /// <summary>Along each axis of the <see cref="Binding"/>.</summary>
    [Authored] public Vector3 Damping { get; set; }

    [Authored] public float YawDamping { get; set; }

    [Authored] public Entity? LookAt { get; set; }

    /// <summary>From the target to the point aimed at, in world axes.</summary>
    [Authored] public Vector3 AimOffset { get; set; }

    [Authored] public float AimDamping { get; set; }

    /// <summary>Switched off, the camera keeps its rotation although it has a target.</summary>
    [Authored] public bool Aims { get; set; } = true;

    [Authored] public CameraNoise Noise { get; set; } = new();

    /// <summary>Degrees about the vertical that the follow offset is turned by: the heading it trails at.</summary>
    public float Heading => Binding == FollowBinding.World ? 0 : _yaw;

    internal static List<VirtualCamera> Running => s_running.Value;

    /// <summary>What a brain shows: the entity's pose with the shake on top.</summary>
    internal CameraPose Pose => Noise.Apply(new CameraPose(Entity.Position, Entity.Rotation, FieldOfView));

    /// <summary>Once a frame at most. After a break, or on a new target, it jumps into place.</summary>
    internal void Advance()
    {
        if (_lastFrame == Time.Frame)
        {
            return;
        }

        if (_lastFrame != Time.Frame - 1)
        {
            (_followed, _aimedAt) = (null, null);
        }

        _lastFrame = Time.Frame;
        if (Follow.Exists())
        {
            Trail(Follow, jumps: Follow != _followed);
        }

        if (Aims && LookAt.Exists())
        {
            Aim(LookAt, jumps: LookAt != _aimedAt);
        }

        if (FocusesTarget && LookAt.Exists())
        {
            BlendFocus = LookAt.Position;
        }

        (_followed, _aimedAt) = (Follow, Aims ? LookAt : null);
        Noise.Advance(Time.Delta);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    /// <summary>The share of a gap that closes in this frame.</summary>
    private static float Share(float damping, bool jumps) =>
        jumps || damping <= 0 ? 1 : 1 - MathF.Pow(GapLeftAfterDamping, Time.Delta / damping);

    private void Trail(Entity target, bool jumps)
    {
        if (target.Forward.Flat is var heading && heading.Length() > LeastHeading)
        {
            _yaw += Maths.DeltaAngle(_yaw, MathF.Atan2(heading.X, heading.Z) * Maths.Rad2Deg) * Share(YawDamping, jumps);
        }

        var axes = Binding == FollowBinding.World ? Quaternion.Identity : Quaternion.Euler(0, _yaw, 0);
        var shares = new Vector3(Share(Damping.X, jumps), Share(Damping.Y, jumps), Share(Damping.Z, jumps));
        _anchor += axes * (axes.Inverted * (target.Position - _anchor) * shares);
        Entity.Position = _anchor + (axes * FollowOffset);
    }

    private void Aim(Entity target, bool jumps)
    {
        _aimPoint = Vector3.Lerp(_aimPoint, target.Position + AimOffset, Share(AimDamping, jumps));
        if (!_aimPoint.Approximately(Entity.Position))
        {
            Entity.LookAt(_aimPoint);
        }
    }
}
