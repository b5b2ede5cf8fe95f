using Sparkpit.Robots;

namespace Sparkpit.Arenas;

/// <summary>One beam of a fence or barrier: a thin sphere cast between two points, drawn as a travelling wave.</summary>
public abstract class HazardBeam
{
    /// <summary>A beam starts and ends this far inside its two points, clear of the posts.</summary>
    public const float RayPointOffset = 0.2613f;

    private const float Radius = 0.1f;

    /// <summary>
    /// Carries the line. Its first two children are the left and right points, on its x axis, with their up axes facing.
    /// </summary>
    [Authored] public Entity laserModel = null!;

    private readonly List<BeamTarget> _targets = [];
    private BeamHazard _owner = null!;
    private LineRenderer laserLineRenderer = null!;
    private float maxRayDistance;
    private Vector3 originalRightRayPointPos;

    public Entity LeftPoint => laserModel.Children[0];

    public Entity RightPoint => laserModel.Children[1];

    public float Span => Vector3.Distance(LeftPoint.Position, RightPoint.Position);

    protected int Mask => _owner.allLayersIgnoreMyself;

    private float RayDistance => Math.Max(0, Span - (2 * RayPointOffset));

    public void Initialize(BeamHazard owner)
    {
        (_owner, maxRayDistance, originalRightRayPointPos) = (owner, RayDistance, RightPoint.LocalPosition);
        laserLineRenderer = laserModel.Require<LineRenderer>();
        laserLineRenderer.Points = [.. new Vector3[owner.segmentLength + 1]];
        SetActive(true);
        UpdateLaser();
    }

    /// <param name="width">Half the distance between the posts.</param>
    /// <param name="height">Above the hazard's own origin.</param>
    public void SetLaserPos(float width, float height)
    {
        laserModel.LocalPosition = Vector3.Up * height;
        LeftPoint.LocalPosition = LeftPoint.LocalPosition with { X = RayPointOffset - width };
        originalRightRayPointPos = RightPoint.LocalPosition = RightPoint.LocalPosition with { X = width - RayPointOffset };
    }

    public void SetActive(bool isActive) => laserLineRenderer.Enabled = isActive;

    /// <summary>The robot parts in the beam, from the left. The list is reused by the next call.</summary>
    public List<BeamTarget> FindDamagableTargets()
    {
        _targets.Clear();
        foreach (var hit in CastAll(OriginAt(LeftPoint), Radius, LeftPoint.Up, RayDistance))
        {
            if (hit.Collider.Entity.Get<KTPart>() is { RobotChassis.Robot: { } robot } part)
            {
                _targets.Add(new BeamTarget(part, robot, hit));
            }
        }

        return _targets;
    }

    /// <summary>Ends the beam at a <see cref="LaserStopper"/>, if that is the first thing in its way.</summary>
    public void UpdateRayDistance()
    {
        if (!TrySphereCast(isLeft: true, out var hit))
        {
            RightPoint.LocalPosition = originalRightRayPointPos;
        }
        else if (hit.Collider.Entity.Get<LaserStopper>() is not null)
        {
            RightPoint.Position = hit.Point + ((hit.Point - LeftPoint.Position).Normalized * Radius);
        }
    }

    public bool TrySphereCast(bool isLeft, out Hit hit)
    {
        var point = isLeft ? LeftPoint : RightPoint;
        return PhysicsQuery.SphereCast(OriginAt(point), Radius, point.Up, out hit, maxRayDistance, Mask);
    }

    public void UpdateLaser()
    {
        var inset = Vector3.Right * RayPointOffset;
        var (from, to, segments) = (LeftPoint.LocalPosition + inset, RightPoint.LocalPosition - inset, _owner.segmentLength);
        for (var index = 0; index <= segments; index++)
        {
            var along = (float)index / segments;
            var wave = index <= 1 || index == segments ? 0 : MathF.Sin((along + Time.Now) * MathF.PI * _owner.frequency);
            laserLineRenderer.Points[index] = Vector3.Lerp(from, to, along) + (Vector3.Up * (wave * _owner.amplitude));
        }
    }

    protected abstract ReadOnlySpan<Hit> CastAll(Vector3 origin, float radius, Vector3 direction, float distance);

    private static Vector3 OriginAt(Entity point) => point.Position + (point.Up * RayPointOffset);
}
