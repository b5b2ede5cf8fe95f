using System.Diagnostics.CodeAnalysis;

namespace Sparkpit.Robots;

/// <summary>
/// A bot's sense of the other robots: those alive that have a solid collider within a radius, and how far off it is.
/// </summary>
public class RadarDetector
{
    [Authored] public FloatVariable maxRadiusVar = null!;

    private readonly List<(KTRobot Robot, float Distance)> robotsInDetectArea = [];

    /// <summary>One for each layer, which is as many as the scan can find.</summary>
    private readonly Collider[] detectedColliders = new Collider[Layers.Count];

    private KTRobot[] allRobotsIgnoreMyself = [];
    private Component botController = null!;
    private KTRobot _self = null!;
    private bool isEnabled = true;
    private float lastTimeFetchRobotsInDetectArea;
    private Routine? _switchingOn;

    public float MaxRadius { get; set; }

    /// <summary>Switching it on also ends a timed switch-off.</summary>
    public bool IsEnabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;
            if (value)
            {
                _switchingOn?.Stop();
            }
        }
    }

    /// <summary>The controller sits beside its robot. Robots that are created after this are never seen.</summary>
    public void Initialize(Component controller)
    {
        (botController, _self, MaxRadius) = (controller, controller.Entity.Require<KTRobot>(), maxRadiusVar.value);
        allRobotsIgnoreMyself = [.. Scenes.FindAll<KTRobot>().Where(robot => robot != _self)];
    }

    public void DisableInDuration(float seconds)
    {
        _switchingOn?.Stop();
        isEnabled = false;
        _switchingOn = botController.StartRoutine(CommonCoroutine.Delay(seconds, false, () => isEnabled = true));
    }

    /// <summary>The radar's own list, refreshed once a frame; null while it is off.</summary>
    public List<(KTRobot Robot, float Distance)>? ScanAllRobotsInDetectArea()
    {
        if (isEnabled && Time.Now > lastTimeFetchRobotsInDetectArea)
        {
            lastTimeFetchRobotsInDetectArea = Time.Now;
            Scan(_self.GetTargetPoint());
        }

        return isEnabled ? robotsInDetectArea : null;
    }

    /// <summary>Finds the nearest robot that is not among those to skip.</summary>
    public bool TryScanRobotInDetectArea([NotNullWhen(true)] out KTRobot? robot, List<KTRobot>? skipped = null)
    {
        (robot, var least) = (null, float.PositiveInfinity);
        if (ScanAllRobotsInDetectArea() is { } seen)
        {
            foreach (var (candidate, distance) in seen)
            {
                if (distance < least && skipped?.Contains(candidate) != true)
                {
                    (robot, least) = (candidate, distance);
                }
            }
        }

        return robot is not null;
    }

    public bool IsRobotInDetectArea(KTRobot robot)
    {
        if (ScanAllRobotsInDetectArea() is { } seen)
        {
            foreach (var entry in seen)
            {
                if (entry.Robot == robot)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>
    /// One query for all the robots instead of one each, which finds on each robot's layer the collider that a query for
    /// that layer alone would give first, and tests no more of that robot once it has it.
    /// </summary>
    private void Scan(Vector3 origin)
    {
        robotsInDetectArea.Clear();
        var mask = 0;
        foreach (var robot in allRobotsIgnoreMyself)
        {
            mask |= robot.IsDead ? 0 : 1 << robot.RobotLayer;
        }

        var count = mask == 0 ? 0 : PhysicsQuery.OverlapSphereOldestOfEachLayer(origin, MaxRadius, detectedColliders, mask);
        foreach (var robot in allRobotsIgnoreMyself)
        {
            if (!robot.IsDead && FirstOnLayer(robot.RobotLayer, count) is { } collider)
            {
                robotsInDetectArea.Add((robot, Vector3.Distance(origin, collider.ClosestPoint(origin))));
            }
        }
    }

    private Collider? FirstOnLayer(int layer, int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (detectedColliders[i].Entity.Layer == layer)
            {
                return detectedColliders[i];
            }
        }

        return null;
    }
}
