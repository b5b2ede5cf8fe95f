using Sparkpit.Robots;

namespace Sparkpit.PvP;

/// <summary>Holds the first robot that drives into its box trigger, until it is told to let go.</summary>
public class TriggerToLockCarPhysics : Component, ITriggerListener
{
    private CarPhysics? carPhysics;

    public void UnlockCarPhysics() => carPhysics.OrNull()?.Enabled = true;

    public void OnTriggerEnter(Collider other)
    {
        if (carPhysics is null && other.Entity.Get<CarPhysics>() is { } car)
        {
            (carPhysics, car.Enabled, Entity.Require<BoxCollider>().Enabled) = (car, false, false);
        }
    }
}
