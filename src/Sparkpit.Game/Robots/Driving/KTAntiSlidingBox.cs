namespace Sparkpit.Robots;

/// <summary>
/// A trigger over a robot's footprint. Robots that touch it lose their drive towards it, and so cannot bulldoze.
/// </summary>
public class KTAntiSlidingBox : Component
{
    private const float Shrink = 0.95f;

    private KTChassis? chassis;
    private BoxCollider? boxCollider;

    /// <summary>Stands in for the exit notice that a switched-off trigger never sends.</summary>
    public event Action<KTAntiSlidingBox>? OnDisableBox;

    public BoxCollider BoxCollider => boxCollider ??= Entity.Require<BoxCollider>();

    protected override void OnStart()
    {
        chassis = Entity.GetInParent<KTPart>()!.RobotChassis!;
        chassis.Robot?.OnHealthChanged += OnHealthChanged;
        CalculateCombinedCollider(chassis);
    }

    protected override void OnDisable() => OnDisableBox?.Invoke(this);

    protected override void OnDestroy() => chassis?.Robot?.OnHealthChanged -= OnHealthChanged;

    /// <summary>Sizes are taken along the world's axes, so the footprint depends on how the robot was spawned.</summary>
    private void CalculateCombinedCollider(KTChassis owner)
    {
        var roots = owner.MountsOf(KTPartSlot.Front_1).Take(1).Prepend(owner.CarPhysics.Entity);
        var combined = default(Bounds);
        foreach (var box in roots.SelectMany(root => root.GetAllInChildren<BoxCollider>(includeInactive: true)))
        {
            combined = combined.Including(box.Bounds with { Center = Entity.InverseTransformPoint(box.Bounds.Center) });
        }

        BoxCollider.Center = combined.Center with { Y = BoxCollider.Center.Y };
        BoxCollider.Size = (combined.Size * Shrink) with { Y = BoxCollider.Size.Y };
    }

    private void OnHealthChanged(Competitor.HealthChangedEventData change)
    {
        if (change.CurrentHealth <= 0)
        {
            Entity.Active = false;
        }
    }
}
