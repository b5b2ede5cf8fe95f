using System.Diagnostics.CodeAnalysis;

namespace Sparkpit.Items;

/// <summary>
/// Anything that the player can own or unlock. Its features are modules; without the module it lacks the feature.
/// </summary>
public class ItemSO : SerializableScriptableObject
{
    [Authored] public List<ItemModule> m_ItemModules = [];

    public List<ItemModule> itemModules => m_ItemModules;

    public virtual bool TryGetModule<T>([NotNullWhen(true)] out T? module)
        where T : ItemModule => (module = GetModule<T>()) is not null;

    /// <summary>The first module of that class or a subclass.</summary>
    public virtual T? GetModule<T>()
        where T : ItemModule
    {
        foreach (var module in m_ItemModules)
        {
            if (module is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Appends the module and becomes its owner, unless the item has one of that class already.</summary>
    public virtual void AddModule<T>(T? module)
        where T : ItemModule
    {
        if (module is not null && GetModule<T>() is null)
        {
            module.m_ItemSO = this;
            m_ItemModules.Add(module);
        }
    }

    public virtual bool RemoveModule<T>(T? module)
        where T : ItemModule => module is not null && m_ItemModules.Remove(module);
}
