using System.Diagnostics.CodeAnalysis;

namespace Sparkpit.Robots;

/// <summary>
/// A bot's sense of the other robots: those alive that have a solid collider within a radius, and how far off it is.
/// </summary>
public class RadarDetector
{
    /// <summary>Room for the colliders of every robot in a full fight; a fuller scan falls back to a query per robot.</summary>
    private const int MaxColliderLength = 64;

    [Authored] public FloatVariable maxRadiusVar = null!;

    private readonly List<(KTRobot Robot, float Distance)> robotsInDetectArea = [];
    private readonly Collider[] detectedColliders = new Collider[MaxColliderLength];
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
    /// One query for all the robots instead of one each: the first collider found on a robot's layer is the one that a
    /// query for that layer alone would give, as overlaps come oldest first.
    /// </summary>
    private void Scan(Vector3 origin)
    {
        robotsInDetectArea.Clear();
        var mask = 0;
        foreach (var robot in allRobotsIgnoreMyself)
        {
            mask |= robot.IsDead ? 0 : 1 << robot.RobotLayer;
        }

        var count = mask == 0 ? 0 : PhysicsQuery.OverlapSphere(origin, MaxRadius, detectedColliders, mask);
        if (count == detectedColliders.Length)
        {
            ScanEachRobot(origin);
            return;
        }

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

    private void ScanEachRobot(Vector3 origin)
    {
        foreach (var robot in allRobotsIgnoreMyself)
        {
            if (!robot.IsDead && PhysicsQuery.OverlapSphere(origin, MaxRadius, detectedColliders, 1 << robot.RobotLayer) > 0)
            {
                robotsInDetectArea.Add((robot, Vector3.Distance(origin, detectedColliders[0].ClosestPoint(origin))));
            }
        }
    }
}
