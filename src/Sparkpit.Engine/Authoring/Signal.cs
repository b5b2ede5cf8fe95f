namespace Sparkpit.Engine;

/// <summary>A signal without an argument.</summary>
public sealed class Signal : SignalBase<Action>
{
    /// <summary>
    /// The call should reach entities and components through its argument only: captured ones are not re-pointed.
    /// </summary>
    public void Bind<TTarget>(TTarget target, Action<TTarget> call)
        where TTarget : class => Bindings = [.. Bindings, (target, (Action<object>)(bound => call((TTarget)bound)))];

    public void Raise()
    {
        var listeners = Listeners;
        foreach (var (target, call) in Bindings)
        {
            if (target.Exists())
            {
                Log.Guard((Action<object>)call, target, target);
            }
        }

        foreach (var listener in listeners)
        {
            Log.Guard(listener, listener.Target);
        }
    }
}
