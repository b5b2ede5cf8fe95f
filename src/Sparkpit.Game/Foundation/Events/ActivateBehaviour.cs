namespace Veyland.Events;

/// <summary>When an <see cref="ActivateOnlyRaiseEvent"/> shows its entity.</summary>
public enum ActivateBehaviour
{
    Immediately,
    Delay,
}
