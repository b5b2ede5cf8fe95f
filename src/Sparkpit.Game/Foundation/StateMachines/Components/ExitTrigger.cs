namespace Nimbrel.StateMachineBehaviour;

/// <summary>Fires when a collider leaves the volume.</summary>
public sealed class ExitTrigger : VolumeTrigger
{
    protected override void OnWake() => trigger.OnTriggerExitedEvent += HandleCollider;

    protected override void OnDestroy() => trigger.OnTriggerExitedEvent -= HandleCollider;
}
