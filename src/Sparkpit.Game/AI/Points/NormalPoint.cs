/*
 * Marks a spot by its entity's position, which bots may choose at any time and reach within a
 * distance of 1, height included.
 */
using Sparkpit.Robots;

namespace Sparkpit.AI;

/// <summary>A plain waypoint on the ground.</summary>
public class NormalPoint : Component, INavigationPoint
{
    private const float Reach = 1;

    [Authored] public NormalPoint[] AdjacentPoints = [];

    public bool IsAvailable() => true;

    public bool IsRobotReached(KTRobot robot) => Vector3.Distance(Entity.Position, robot.GetTargetPoint()) <= Reach;

    public PointType GetPointType() => PointType.NormalPoint;

    public Vector3 GetTargetPoint() => Entity.Position;
}
