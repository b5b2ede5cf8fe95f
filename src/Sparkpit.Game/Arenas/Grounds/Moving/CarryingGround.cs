using Sparkpit.Robots;

namespace Sparkpit.Arenas;

/// <summary>A moving floor. It carries a robot by taking its base body under an unscaled root that follows the floor.</summary>
public abstract class CarryingGround : SpecialGround, IDynamicGround
{
    /// <summary>Kinematic.</summary>
    [Authored] public Body rb = null!;

    protected abstract Entity CarryingRoot { get; }

    protected override void OnStart() => SetUp();

    protected override bool ActsOn(KTChassis chassis) => !chassis.IsGripped;

    protected override void Enter(KTChassis chassis)
    {
        if (chassis.rb.Entity.Parent != CarryingRoot)
        {
            chassis.rb.Entity.SetParent(CarryingRoot);
        }
    }

    protected override void Exit(KTChassis chassis)
    {
        var body = chassis.rb.Entity;
        if (body.Parent == CarryingRoot)
        {
            body.SetParent(chassis.Entity);
            body.LocalScale = Vector3.One;
        }
    }
}
