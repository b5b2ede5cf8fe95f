namespace Veyland.Events;

/// <summary>
/// The event bus. Any enum member is a key; a raise calls its listeners at once, first those without arguments, then
/// those that take the argument array, each group in registration order. Registrations outlive scenes.
/// </summary>
public static class GameEventHandler
{
    private static readonly PerRun<Dictionary<Enum, BusEvent<Action>>> s_ActionEventDictionary =
        new(() => new(new KeyComparer()));
    private static readonly PerRun<Dictionary<Enum, VantorParamEvent>> s_ParamActionEventDictionary =
        new(() => new(new KeyComparer()));

    /// <summary>Over all keys. If it grows from scene to scene, something forgets to unregister.</summary>
    public static int ListenerCount => s_ActionEventDictionary.Value.Values.Sum(group => group.Listeners.Length)
        + s_ParamActionEventDictionary.Value.Values.Sum(group => group.Listeners.Length);

    public static void AddActionEvent(Enum? eventID, Action listener) =>
        EventOf(s_ActionEventDictionary.Value, eventID).Add(listener);

    public static void AddActionEvent(Enum? eventID, Action<object[]> listener) =>
        EventOf(s_ParamActionEventDictionary.Value, eventID).Add(listener);

    /// <summary>Removes every registration of the same method of the same object.</summary>
    public static void RemoveActionEvent(Enum? eventID, Action listener) =>
        Find(s_ActionEventDictionary.Value, eventID)?.Remove(listener);

    /// <inheritdoc cref="RemoveActionEvent(Enum?, Action)"/>
    public static void RemoveActionEvent(Enum? eventID, Action<object[]> listener) =>
        Find(s_ParamActionEventDictionary.Value, eventID)?.Remove(listener);

    public static void RemoveActionEvent(Enum? eventID)
    {
        Find(s_ActionEventDictionary.Value, eventID)?.RemoveAll();
        Find(s_ParamActionEventDictionary.Value, eventID)?.RemoveAll();
    }

    /// <inheritdoc cref="Invoke(Enum?, object?[])"/>
    public static void Invoke<TKey>(TKey eventID, params object?[] param)
        where TKey : struct, Enum => Invoke(Boxes<TKey>.Of(eventID), param);

    /// <summary>
    /// Calls the listeners present now. One that throws is logged and ends the raise; the caller never sees it.
    /// An array given as the only argument becomes the argument array itself.
    /// </summary>
    public static void Invoke(Enum? eventID, params object?[] param)
    {
        try
        {
            ArgumentNullException.ThrowIfNull(eventID);
            var plain = s_ActionEventDictionary.Value.GetValueOrDefault(eventID)?.Listeners ?? [];
            var withArguments = s_ParamActionEventDictionary.Value.GetValueOrDefault(eventID)?.Listeners ?? [];
            foreach (var listener in plain)
            {
                if (IsAlive(listener))
                {
                    listener();
                }
            }

            foreach (var listener in withArguments)
            {
                if (IsAlive(listener))
                {
                    listener(param!);
                }
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{eventID}");
            Log.Exception(exception);
        }
    }

    public static bool IsEventExists(Enum eventID) =>
        s_ActionEventDictionary.Value.ContainsKey(eventID) || s_ParamActionEventDictionary.Value.ContainsKey(eventID);

    public static void ClearAllActionEvents()
    {
        s_ActionEventDictionary.Value.Clear();
        s_ParamActionEventDictionary.Value.Clear();
    }

    private static bool IsAlive(Delegate listener) => listener.Target is not EngineObject { IsDestroyed: true };

    private static TEvent EventOf<TEvent>(Dictionary<Enum, TEvent> registry, Enum? eventID)
        where TEvent : new()
    {
        ArgumentNullException.ThrowIfNull(eventID);
        return registry.TryGetValue(eventID, out var known) ? known : registry[eventID] = new TEvent();
    }

    private static TEvent? Find<TEvent>(Dictionary<Enum, TEvent> registry, Enum? eventID)
        where TEvent : class
    {
        if (eventID is null)
        {
            Log.Exception(new ArgumentNullException(nameof(eventID)));
            return null;
        }

        return registry.GetValueOrDefault(eventID);
    }

    /// <summary>Each key is boxed once, so that raising allocates nothing.</summary>
    private static class Boxes<TKey>
        where TKey : struct, Enum
    {
        private static readonly Dictionary<TKey, Enum> s_boxes = [];

        public static Enum Of(TKey key) => s_boxes.TryGetValue(key, out var box) ? box : s_boxes[key] = key;
    }

    /// <summary>An enum hashes by number alone, which would put the first members of all event enums in one bucket.</summary>
    private sealed class KeyComparer : IEqualityComparer<Enum>
    {
        public bool Equals(Enum? x, Enum? y) => object.Equals(x, y);

        public int GetHashCode(Enum key) => key.GetType().GetHashCode() + key.GetHashCode();
    }
}
