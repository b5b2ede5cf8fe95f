using static Nimbrel.StateMachine.StateMachine;

namespace Nimbrel.UnpackAnimation;

/// <summary>Fires on a notice, on a condition, or on either. Its tests are given the seconds since it was enabled.</summary>
public sealed class UnpackEvent : Event
{
    private float _elapsed;

    public Action<Action>? Subscribe { get; init; }

    public Action<Action>? Unsubscribe { get; init; }

    /// <summary>A notice is ignored while this is false.</summary>
    public Predicate<float>? AcceptsWhen { get; init; }

    public Predicate<float>? FiresWhen { get; init; }

    public override void Enable()
    {
        base.Enable();
        _elapsed = 0;
        Subscribe?.Invoke(HandleNotice);
    }

    public override void Disable()
    {
        base.Disable();
        Unsubscribe?.Invoke(HandleNotice);
    }

    public override void Update()
    {
        _elapsed += Time.Delta;
        if (Enabled && FiresWhen?.Invoke(_elapsed) == true)
        {
            Trigger();
        }
    }

    private void HandleNotice()
    {
        if (Enabled && AcceptsWhen?.Invoke(_elapsed) != false)
        {
            Trigger();
        }
    }
}
