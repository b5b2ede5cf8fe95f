using Sparkpit.AI;
using Sparkpit.Robots;

namespace Sparkpit.Arenas;

/// <summary>Something that the first living robot to touch it picks up, and that bots may drive to.</summary>
public abstract class CollectableItem : BusListener, INavigationPoint, ITriggerListener
{
    /// <summary>The robots whose main body is inside the trigger, in order of arrival.</summary>
    protected readonly LinkedList<KTRobot> enterNavPointRobots = [];

    public event Action<KTRobot, CollectableItem>? onBeingCollected;

    public virtual void OnTriggerEnter(Collider other)
    {
        if (RobotOf(other) is not { } robot)
        {
            return;
        }

        AddEnterPointRobot(robot);
        if (IsAbleToCollect() && IsAlive(robot))
        {
            CollectItem(robot);
        }
    }

    public virtual void OnTriggerExit(Collider other)
    {
        if (RobotOf(other) is { } robot)
        {
            RemoveEnterPointRobot(robot);
        }
    }

    public virtual void AddEnterPointRobot(KTRobot robot)
    {
        if (!enterNavPointRobots.Contains(robot))
        {
            enterNavPointRobots.AddLast(robot);
        }
    }

    public virtual void RemoveEnterPointRobot(KTRobot robot) => enterNavPointRobots.Remove(robot);

    public virtual void NotifyEventBoosterBeingCollected(KTRobot robot)
    {
        SoundManager.Instance.PlaySFX(GeneralSFX.UICardFlip);
        onBeingCollected?.Invoke(robot, this);
    }

    public virtual bool IsAvailable() => IsAbleToCollect();

    public virtual bool IsRobotReached(KTRobot robot) => enterNavPointRobots.Contains(robot);

    public virtual PointType GetPointType() => PointType.CollectablePoint;

    public virtual Vector3 GetTargetPoint() => Entity.Position;

    public abstract bool IsAbleToCollect();

    public abstract void CollectItem(KTRobot robot);

    protected static bool IsAlive(KTRobot robot) => robot.Exists() && !robot.IsDead;

    protected override void OnWake() => Listen(RobotStatusEventCode.OnModelDespawned, ForgetRobot);

    private KTRobot? RobotOf(Collider other) => Enabled ? RobotContacts.ChassisOfMainBody(other)?.Robot : null;

    /// <summary>A destroyed body sends no exit, and its robot would go on collecting from anywhere.</summary>
    private void ForgetRobot(object[] arguments) => RemoveEnterPointRobot((KTRobot)arguments[0]);
}
