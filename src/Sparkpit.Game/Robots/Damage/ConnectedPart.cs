namespace Sparkpit.Robots;

/// <summary>A part that belongs to a chassis, and flies off it when the robot dies.</summary>
public class ConnectedPart : KTPart
{
    private const float DetachImpulse = 10;

    /// <summary>The only colliders that the fallen part keeps. When empty, it keeps them all as they are.</summary>
    [Authored] public List<Collider> detachedColliders = [];
    [Authored] public List<Component> componentsToBeRemoved = [];

    private KTChassis? ktChassis;

    /// <summary>Found on waking and kept, since a moving floor takes the body out from under its chassis.</summary>
    public override KTChassis? RobotChassis => ktChassis ??= Entity.GetInParent<KTChassis>();

    public override Body? RobotBaseBody => RobotChassis?.RobotBaseBody;

    public virtual KTRobot? Robot => RobotChassis?.Robot;

    protected override void OnWake()
    {
        if (Robot is { } robot && Entity.Get<CarPhysics>() is null)
        {
            robot.OnHealthChanged += DetachOnDeath;
        }
    }

    protected override void OnDestroy() => Robot?.OnHealthChanged -= DetachOnDeath;

    private void DetachOnDeath(Competitor.HealthChangedEventData change)
    {
        if (!change.IsFatal)
        {
            return;
        }

        Robot!.OnHealthChanged -= DetachOnDeath;
        RemoveAll<Joint>(except: []);
        if (detachedColliders.Count > 0)
        {
            detachedColliders.ForEach(collider => collider.Enabled = true);
            RemoveAll(except: detachedColliders);
        }

        RemoveAll<PartBehaviour>(except: []);
        var body = Entity.Get<Body>() ?? Entity.Add(new Body());
        RemoveAll<Body>(except: [body]);
        (body.UseGravity, body.Drag, body.Mass) = (true, 1, 1);
        body.AddForce((Entity.Position - RobotBaseBody!.Position).Normalized * DetachImpulse, ForceMode.Impulse);
        componentsToBeRemoved.ForEach(component => component.Destroy());
    }

    private void RemoveAll<T>(List<T> except)
        where T : Component
    {
        foreach (var component in Entity.GetAllInChildren<T>().Except(except))
        {
            component.Destroy();
        }
    }
}
