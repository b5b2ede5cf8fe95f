/*
 * Lookups start from a component's entity and go down its tree, up its parents or across the
 * active scene's roots. The Try methods wrap such a search and report whether it gave a component,
 * while GetOrAddComponent creates what is missing.
 */
using System.Diagnostics.CodeAnalysis;

namespace Veyland.Helpers;

/// <summary>Finds components from another one. Inactive entities are passed over unless asked for.</summary>
public static class ComponentHelper
{
    public static bool TryGetComponentInChildren<T>(this Component baseComponent, [NotNullWhen(true)] out T? component)
        where T : class => (component = baseComponent.Entity.GetInChildren<T>()) is not null;

    public static bool TryGetComponentInParent<T>(this Component baseComponent, [NotNullWhen(true)] out T? component)
        where T : class => (component = baseComponent.GetComponentInParent<T>(includeInactive: false)) is not null;

    /// <summary>
    /// The class name is needed: unqualified, the call would bind to this same method and recurse
    /// without end.
    /// </summary>
    public static T GetOrAddComponent<T>(Entity gameObject)
        where T : Component, new() => GameObjectExtensions.GetOrAddComponent<T>(gameObject);

    public static T GetOrAddComponent<T>(this Component baseComponent)
        where T : Component, new() => GetOrAddComponent<T>(baseComponent.Entity);

    /// <summary>
    /// The search begins at the component's own entity, so a match there wins over one on a parent.
    /// </summary>
    public static T? GetComponentInParent<T>(this Component baseComponent, bool includeInactive)
        where T : class
    {
        for (var entity = baseComponent.Entity; entity is not null; entity = entity.Parent)
        {
            // An inactive entity is passed over, but the climb goes on to its parents.
            if ((includeInactive || entity.Active) && entity.Get<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Searches the active scene only.</summary>
    public static T? FindObjectOfType<T>(this Component baseComponent, bool includeInactive)
        where T : class => Scenes.Active.Roots
        .Where(root => includeInactive || root.Active)
        .Select(root => root.GetInChildren<T>(includeInactive))
        .FirstOrDefault(found => found is not null);
}
