using Sparkpit.Robots;

namespace Sparkpit.Arenas;

/// <summary>A floor that acts on the robots standing on it: those inside its trigger whose own ground ray hits it.</summary>
public abstract class SpecialGround : Component
{
    [Authored] public OnTriggerCallback triggerCallback = null!;

    /// <summary>The solid floors.</summary>
    [Authored] public Collider[] colliders = [];

    private HashSet<Collider> colliderIdHashSet = [];

    protected void SetUp()
    {
        var trigger = triggerCallback.Entity.GetInChildren<Collider>()!;
        Array.ForEach(colliders, floor => Simulation.IgnoreCollision(trigger, floor));
        colliderIdHashSet = [.. colliders];
        triggerCallback.isFilterByTag = false;
        triggerCallback.onTriggerStay += HandleStay;
        triggerCallback.onTriggerExit += HandleExit;
    }

    /// <summary>Asked only inside the trigger. Whatever leaves it is let go, as no second notice would come.</summary>
    protected virtual bool ActsOn(KTChassis chassis) => true;

    /// <summary>Called in every physics step that the robot spends on this floor.</summary>
    protected abstract void Enter(KTChassis chassis);

    /// <summary>Also called for robots that never entered.</summary>
    protected abstract void Exit(KTChassis chassis);

    private void HandleStay(Collider other)
    {
        if (RobotContacts.ChassisOfMainBody(other) is not { } chassis || !ActsOn(chassis)
            || chassis.CarPhysics.CurrentRaycastHitTarget is not { IsHit: true } ground)
        {
            return;
        }

        if (colliderIdHashSet.Contains(ground.Collider))
        {
            Enter(chassis);
        }
        else
        {
            Exit(chassis);
        }
    }

    private void HandleExit(Collider other)
    {
        if (RobotContacts.ChassisOfMainBody(other) is { } chassis)
        {
            Exit(chassis);
        }
    }
}
