namespace Veyland.Events;

/// <summary>A component whose registrations on the bus end when it is destroyed.</summary>
public abstract class BusListener : Component
{
    private readonly Subscriptions _bus = new();

    protected void Listen(Enum code, Action listener) => _bus.Add(code, listener);

    protected void Listen(Enum code, Action<object[]> listener) => _bus.Add(code, listener);

    [MustCallBase]
    protected override void OnDestroy() => _bus.Clear();
}
