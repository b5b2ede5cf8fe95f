namespace Sparkpit.Robots;

/// <summary>A dart that stays live for a moment, and bursts again on whatever else it meets.</summary>
public sealed class RocketProjectileBehavior : TurretProjectileBehaviorBase
{
    protected override void ActionTriggerObject() => Entity.Destroy(BlastSeconds);
}
