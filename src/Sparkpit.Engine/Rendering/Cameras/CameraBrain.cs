namespace Sparkpit.Engine.Rendering;

/// <summary>
/// Makes the <see cref="Camera"/> beside it show the best <see cref="VirtualCamera"/> on the layers that it draws, and
/// blends when that changes. It acts just before the late updates, so whatever those project uses this frame's view.
/// </summary>
public sealed class CameraBrain : Component
{
    private static readonly PerRun<List<CameraBrain>> s_running = new(() => []);

    private Camera _camera = null!;
    private VirtualCamera? _leaving;
    private CameraPose _from;
    private CameraPose _shown;
    private float _blendLength;
    private float _blendElapsed;

    /// <summary>Scaled seconds that the next change of camera takes; 0 is a cut.</summary>
    [Authored] public float DefaultBlendTime { get; set; } = 1;

    /// <summary>The virtual camera that is shown or being blended to. While none runs, the view stays as it is.</summary>
    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => _blendElapsed < _blendLength;

    internal static void UpdateAll()
    {
        foreach (var candidate in VirtualCamera.Running)
        {
            candidate.Advance();
        }

        foreach (var brain in s_running.Value)
        {
            brain.Show();
        }
    }

    protected override void OnEnable()
    {
        _camera = Entity.Require<Camera>();
        s_running.Value.Add(this);
    }

    protected override void OnDisable() => s_running.Value.Remove(this);

    private void Show()
    {
        var best = FindBest();
        if (best != Live)
        {
            SwitchTo(best);
        }

        if (Live is null)
        {
            return;
        }

        _blendElapsed += Time.Delta;
        _shown = IsBlending ? Blend(PoseToLeave(), Live.Pose, Maths.SmoothStep(_blendElapsed / _blendLength), Live.BlendFocus)
            : Live.Pose;
        Entity.SetPose(_shown.Position, _shown.Rotation);
        _camera.FieldOfView = _shown.FieldOfView;
    }

    private static CameraPose Blend(CameraPose from, CameraPose to, float t, Vector3? focus)
    {
        var pose = CameraPose.Lerp(from, to, t);
        if (focus is not { } point)
        {
            return pose;
        }

        var aim = Vector3.Lerp(NearestOnSight(from, point), NearestOnSight(to, point), t) - pose.Position;
        var toPoint = point - pose.Position;
        if (aim.LengthSquared() < 1e-6f || toPoint.LengthSquared() < 1e-6f)
        {
            return pose;
        }

        var turn = Quaternion.LookRotation(aim);
        if (InPicture(from, point) is not { } start || InPicture(to, point) is not { } end)
        {
            return pose with { Rotation = turn };
        }

        // Then the point is moved across the picture, from where the old one had it to where the new one has it, at the
        // lens of the moment: a picture that narrows, or turns about the upright as it passes over the point, would
        // otherwise carry the point out towards the edge by which the old picture had it.
        var wanted = Vector2.Lerp(start, end, t) * MathF.Tan(pose.FieldOfView * 0.5f * Maths.Deg2Rad);
        var seen = Vector3.Normalize(Vector3.Transform(toPoint, Quaternion.Inverse(turn)));
        return pose with { Rotation = Quaternion.Normalize(turn * Turning(Vector3.Normalize(new Vector3(wanted, 1)), seen)) };
    }

    /// <summary>Where a point stands in a picture, up and across from its middle, as a share of the picture's half height;
    /// none behind the eye.</summary>
    private static Vector2? InPicture(CameraPose pose, Vector3 point)
    {
        var local = Vector3.Transform(point - pose.Position, Quaternion.Inverse(pose.Rotation));
        return local.Z < 0.1f ? null
            : new Vector2(local.X, local.Y) / (local.Z * MathF.Tan(pose.FieldOfView * 0.5f * Maths.Deg2Rad));
    }

    /// <summary>The turn that takes one direction to the other.</summary>
    private static Quaternion Turning(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from, to);
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(from, to), -1, 1));
        return axis.LengthSquared() < 1e-12f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle);
    }

    /// <summary>The point on the line of sight nearest to that point, at least a little way ahead of the eye.</summary>
    private static Vector3 NearestOnSight(CameraPose pose, Vector3 point)
    {
        var ahead = pose.Rotation * Vector3.Forward;
        return pose.Position + (ahead * Math.Max(Vector3.Dot(point - pose.Position, ahead), 0.1f));
    }

    private VirtualCamera? FindBest()
    {
        VirtualCamera? best = null;
        foreach (var candidate in VirtualCamera.Running)
        {
            if (Layers.Contains(_camera.LayerMask, candidate.Entity.Layer)
                && (best is null || candidate.Priority >= best.Priority))
            {
                best = candidate;
            }
        }

        return best;
    }

    private void SwitchTo(VirtualCamera? next)
    {
        // A blend that is cut short goes on from the picture that it had reached.
        _leaving = IsBlending ? null : Live;
        _from = _shown;
        _blendLength = Live is null || next is null ? 0 : next.BlendInTime ?? DefaultBlendTime;
        _blendElapsed = 0;
        Live = next;
    }

    /// <summary>The camera being left keeps following its target to the end of the blend, even if it has been disabled.</summary>
    private CameraPose PoseToLeave()
    {
        if (_leaving.Exists())
        {
            _leaving.Advance();
            _from = _leaving.Pose;
        }

        return _from;
    }
}
