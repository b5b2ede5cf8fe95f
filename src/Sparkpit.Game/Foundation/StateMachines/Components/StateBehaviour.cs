namespace Nimbrel.StateMachineBehaviour;

/// <summary>What a state of a component machine does while it is current.</summary>
public abstract class StateBehaviour : Component
{
    public abstract void UpdateBehaviour();

    public virtual void OnBehaviourEnable()
    {
    }

    public virtual void OnBehaviourDisable()
    {
    }
}
