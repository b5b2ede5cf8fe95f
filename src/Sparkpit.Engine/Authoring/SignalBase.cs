namespace Sparkpit.Engine;

/// <summary>
/// An event with two kinds of subscriber. Bindings are authored: they follow their target into copies and survive
/// <see cref="RemoveAll"/>. Listeners are added by code and are not copied. A raise calls the bindings, then the
/// listeners present when it began; one that throws is logged and the rest still run.
/// </summary>
public abstract class SignalBase<TListener>
    where TListener : Delegate
{
    private protected TListener[] Listeners { get; private set; } = [];

    [Authored] private protected (object Target, Delegate Call)[] Bindings { get; set; } = [];

    public void Add(TListener listener) => Listeners = [.. Listeners, listener];

    public void Remove(TListener listener) => Listeners = Array.FindAll(Listeners, other => !other.Equals(listener));

    public void RemoveAll() => Listeners = [];
}
