/*
 * Both searches include inactive entities and return the first match, or null.
 */
namespace Sparkpit.Foundation;

/// <summary>Depth-first searches among an entity's descendants.</summary>
public static class TransformExtensions
{
    public static Entity? FindRecursive(this Entity self, string exactName) =>
        self.FindRecursive(entity => entity.Name == exactName);

    /// <summary>
    /// Tree starts with the entity itself, so Skip(1) keeps it from matching.
    /// </summary>
    public static Entity? FindRecursive(this Entity self, Func<Entity, bool> selector) =>
        self.Tree(includeInactive: true).Skip(1).FirstOrDefault(selector);
}
