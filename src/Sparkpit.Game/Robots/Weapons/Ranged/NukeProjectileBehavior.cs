namespace Sparkpit.Robots;

/// <summary>A heavy shell that is gone with its blast.</summary>
public sealed class NukeProjectileBehavior : TurretProjectileBehaviorBase
{
    protected override void ActionTriggerObject()
    {
        Entity.Require<Collider>().Enabled = false;
        Entity.Destroy();
    }
}
