namespace Sparkpit.Robots;

/// <summary>A ball that bursts once and then lies where it fell.</summary>
public sealed class BallProjectileBehavior : TurretProjectileBehaviorBase
{
    protected override void ActionTriggerObject() => DestroyNow();
}
