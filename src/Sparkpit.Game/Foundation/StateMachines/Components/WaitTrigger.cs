namespace Nimbrel.StateMachineBehaviour;

/// <summary>Fires a while after its state was last entered.</summary>
public sealed class WaitTrigger : StateEvent
{
    [Authored] public float time = 1;

    public override void EnableTrigger()
    {
        StopAllRoutines();
        StartRoutine(CommonCoroutine.Delay(time, waitInRealtime: false, Trigger));
    }
}
