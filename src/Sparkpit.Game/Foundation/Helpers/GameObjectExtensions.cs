/*
 * Returns the component already present, and adds a new one only when Get gives null.
 */
namespace Sparkpit.Foundation;

/// <summary>Adds components on demand.</summary>
public static class GameObjectExtensions
{
    public static T GetOrAddComponent<T>(this Entity gameObject)
        where T : Component, new() => gameObject.Get<T>() ?? gameObject.Add(new T());
}
