namespace Nimbrel.StateMachineBehaviour;

/// <summary>Something that can make a component machine change its state.</summary>
public class StateEvent : Component
{
    public event Action? Triggered;

    public virtual void EnableTrigger()
    {
    }

    public virtual void DisableTrigger()
    {
    }

    protected void Trigger() => Triggered?.Invoke();
}
