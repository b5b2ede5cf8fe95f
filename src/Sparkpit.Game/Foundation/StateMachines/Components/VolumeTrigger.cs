namespace Nimbrel.StateMachineBehaviour;

/// <summary>An event that a trigger volume fires, whether or not its state is current.</summary>
public abstract class VolumeTrigger : StateEvent
{
    [Authored] public TriggerEvent trigger = null!;

    /// <summary>While this is empty, any collider counts.</summary>
    [Authored] public string tagCompare = "";

    private protected void HandleCollider(Collider other)
    {
        if (tagCompare.Length == 0 || tagCompare == other.Entity.Tag)
        {
            Trigger();
        }
    }
}
