using Nimbrel.EditableStateMachine;

namespace Nimbrel.UnpackAnimation;

/// <summary>A step of the unpack screen. It is shared by every scene's screen, each of which sets it up anew on waking.</summary>
public abstract class UnpackStateSO : StateSO
{
    protected OpenPackAnimationSM Controller { get; private set; } = null!;

    public sealed override void SetupState(object[]? parameters = null)
    {
        if (parameters is [OpenPackAnimationSM controller, ..])
        {
            Controller = controller;
            object[] given = [controller, .. Setup()];
            transitions.ForEach(transition => transition.SetupTransition(given));
        }
    }

    protected static T CreateInactive<T>(Template<T> template, Entity parent)
        where T : Component
    {
        var copy = template.Instantiate(parent);
        copy.Entity.Active = false;
        return copy;
    }

    /// <summary>Creates the state's views, and gives what its transitions need besides the controller.</summary>
    protected virtual object[] Setup() => [];

    protected override void StateUpdate() { }

    protected override void StateDisable() { }
}
