namespace Nimbrel.StateMachineBehaviour;

/// <summary>Fires when a collider enters the volume.</summary>
public sealed class EnterTrigger : VolumeTrigger
{
    protected override void OnWake() => trigger.OnTriggerEnteredEvent += HandleCollider;

    protected override void OnDestroy() => trigger.OnTriggerEnteredEvent -= HandleCollider;
}
