namespace Sparkpit.Engine;

/// <summary>
/// Look-ups by type or interface. They go depth first from the entity itself, components in the order added, and find
/// disabled components too. Descendants that are switched off are skipped unless asked for.
/// </summary>
public static class EntitySearch
{
    extension(Entity entity)
    {
        public T? Get<T>()
            where T : class
        {
            foreach (var component in entity.Components)
            {
                if (component is T match && !component.IsDestroyed)
                {
                    return match;
                }
            }

            return null;
        }

        public T Require<T>()
            where T : class => entity.Get<T>() ?? throw new InvalidOperationException($"{entity} has no {typeof(T).Name}.");

        public List<T> GetAll<T>()
            where T : class
        {
            List<T> found = [];
            Collect(entity, found);
            return found;
        }

        public T? GetInParent<T>()
            where T : class => entity.Get<T>() ?? entity.Parent?.GetInParent<T>();

        public T? GetInChildren<T>(bool includeInactive = false)
            where T : class
        {
            var found = entity.Get<T>();
            foreach (var child in entity.ChildSpan)
            {
                if (found is null && (includeInactive || child.Active))
                {
                    found = child.GetInChildren<T>(includeInactive);
                }
            }

            return found;
        }

        public List<T> GetAllInChildren<T>(bool includeInactive = false)
            where T : class
        {
            List<T> found = [];
            entity.CollectInChildren(found, includeInactive);
            return found;
        }

        /// <summary>Appends to a list that the caller reuses.</summary>
        public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
            where T : class
        {
            Collect(entity, found);
            foreach (var child in entity.ChildSpan)
            {
                if (includeInactive || child.Active)
                {
                    child.CollectInChildren(found, includeInactive);
                }
            }
        }

        /// <summary>A snapshot of the entity and its descendants.</summary>
        public List<Entity> Tree(bool includeInactive = false)
        {
            List<Entity> tree = [];
            CollectTree(entity, tree, includeInactive);
            return tree;
        }

        /// <summary>The first descendant of that name, active or not.</summary>
        public Entity? FindChild(string name) =>
            entity.Tree(includeInactive: true).Skip(1).FirstOrDefault(descendant => descendant.Name == name);

        /// <summary>True for the ancestor itself and for everything under it.</summary>
        public bool IsWithin(Entity ancestor) => entity == ancestor || (entity.Parent?.IsWithin(ancestor) ?? false);
    }

    private static void Collect<T>(Entity entity, List<T> found)
    {
        foreach (var component in entity.Components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                found.Add(match);
            }
        }
    }

    private static void CollectTree(Entity entity, List<Entity> tree, bool includeInactive)
    {
        tree.Add(entity);
        foreach (var child in entity.ChildSpan)
        {
            if (includeInactive || child.Active)
            {
                CollectTree(child, tree, includeInactive);
            }
        }
    }
}
