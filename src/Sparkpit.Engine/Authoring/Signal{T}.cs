/*
 * Delivers a raised value first to the bound calls whose target still exists and then to the plain
 * listeners, each through Log.Guard, so one that throws does not keep the value from the rest.
 */
namespace Sparkpit.Engine;

/// <summary>A signal that carries a value.</summary>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    /// <inheritdoc cref="Signal.Bind"/>
    public void Bind<TTarget>(TTarget target, Action<TTarget, T> call)
        where TTarget : class =>
        Bindings = [.. Bindings, (target, (Action<(object Target, T Value)>)(bound => call((TTarget)bound.Target, bound.Value)))];

    public void Raise(T value)
    {
        var listeners = Listeners;
        // Bind puts a new collection in Bindings, so a call bound during this loop first hears the
        // next raise.
        foreach (var (target, call) in Bindings)
        {
            if (target.Exists())
            {
                Log.Guard((Action<(object, T)>)call, (target, value), target);
            }
        }

        foreach (var listener in listeners)
        {
            Log.Guard(listener, value, listener.Target);
        }
    }
}
