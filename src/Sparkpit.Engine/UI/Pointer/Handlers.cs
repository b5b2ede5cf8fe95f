/*
 * Looks up pointer handlers by interface among an entity's components, skipping those that are not
 * running. Nearest climbs the parents to choose an entity, On gives the first handler there, and
 * Send calls all of them on that one entity without climbing further.
 */
namespace Sparkpit.Engine.UI;

/// <summary>Finds and calls the running components that handle a kind of pointer event.</summary>
internal static class Handlers
{
    public static T? On<T>(Entity entity)
        where T : class
    {
        foreach (var component in entity.Components)
        {
            if (component.IsRunning && component is T handler)
            {
                return handler;
            }
        }

        return null;
    }

    /// <summary>The entity itself or its nearest ancestor that has such a handler.</summary>
    public static Entity? Nearest<T>(Entity? entity)
        where T : class => entity is null || On<T>(entity) is not null ? entity : Nearest<T>(entity.Parent);

    public static void SendDown(Entity? entity, PointerEvent pointer) =>
        Send<IPointerDownHandler>(entity, pointer, static call => call.Handler.OnPointerDown(call.Pointer));

    public static void SendUp(Entity? entity, PointerEvent pointer) =>
        Send<IPointerUpHandler>(entity, pointer, static call => call.Handler.OnPointerUp(call.Pointer));

    /// <summary>
    /// A null entity receives nothing, so callers can pass on a failed search unchecked. The
    /// handler and pointer travel as an argument, which lets the callbacks be static.
    /// </summary>
    public static void Send<T>(Entity? entity, PointerEvent pointer, Action<(T Handler, PointerEvent Pointer)> call)
    {
        foreach (var component in entity is null ? [] : entity.Components)
        {
            if (component.IsRunning && component is T handler)
            {
                Log.Guard(call, (handler, pointer), component);
            }
        }
    }
}
