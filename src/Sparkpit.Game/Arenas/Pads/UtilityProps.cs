using Sparkpit.AI;
using Sparkpit.Robots;

namespace Sparkpit.Arenas;

/// <summary>A pad that bots may drive to. A robot has reached it once the pad has fired for it, and until it leaves.</summary>
public class UtilityProps : Component, INavigationPoint, ITriggerListener
{
    /// <summary>The least time between two firings for one body.</summary>
    protected const float TweentyFrame = 1 / 3f;

    private readonly LinkedList<KTRobot> enterNavPointRobots = [];

    public virtual void AddEnterPointRobot(KTRobot robot)
    {
        if (!enterNavPointRobots.Contains(robot))
        {
            enterNavPointRobots.AddLast(robot);
        }
    }

    public virtual void RemoveEnterPointRobot(KTRobot robot) => enterNavPointRobots.Remove(robot);

    public virtual bool IsAvailable() => true;

    public virtual bool IsRobotReached(KTRobot robot) => enterNavPointRobots.Contains(robot);

    public virtual PointType GetPointType() => PointType.UtilityPoint;

    public virtual Vector3 GetTargetPoint() => Entity.Position;

    public virtual void OnTriggerEnter(Collider other) { }

    public virtual void OnTriggerStay(Collider other) { }

    public void OnTriggerExit(Collider other)
    {
        if (RobotOf(other) is { } robot)
        {
            RemoveEnterPointRobot(robot);
        }
    }

    protected static KTRobot? RobotOf(Collider collider) =>
        RobotContacts.ChassisOfMainBody(collider)?.Robot is { ChassisInstance: not null } robot ? robot : null;

    protected void AnnounceUse(KTRobot robot)
    {
        AddEnterPointRobot(robot);
        SoundManager.Instance.PlaySFX(GeneralSFX.UIDropBox);
    }
}
