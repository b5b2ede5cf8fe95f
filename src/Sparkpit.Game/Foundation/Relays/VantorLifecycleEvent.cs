namespace Veyland.Events;

/// <summary>Turns its entity's life cycle into events: first the authored signal, then the one that code subscribes to.</summary>
public sealed class VantorLifecycleEvent : Component
{
    [Authored] public Signal onAwakeEvent = new();
    [Authored] public Signal onEnableEvent = new();
    [Authored] public Signal onStartEvent = new();
    [Authored] public Signal onDisableEvent = new();
    [Authored] public Signal onDestroyEvent = new();

    public event Action<Entity>? onAwake;

    public event Action<Entity>? onEnable;

    public event Action<Entity>? onStart;

    public event Action<Entity>? onDisable;

    public event Action<Entity>? onDestroy;

    protected override void OnWake() => Relay(onAwakeEvent, onAwake);

    protected override void OnEnable() => Relay(onEnableEvent, onEnable);

    protected override void OnStart() => Relay(onStartEvent, onStart);

    protected override void OnDisable() => Relay(onDisableEvent, onDisable);

    protected override void OnDestroy() => Relay(onDestroyEvent, onDestroy);

    private void Relay(Signal authored, Action<Entity>? subscribers)
    {
        authored.Raise();
        subscribers?.Invoke(Entity);
    }
}
