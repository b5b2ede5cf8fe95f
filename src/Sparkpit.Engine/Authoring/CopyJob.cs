/*
 * Copies one entity tree, asset or record, using the plans of AuthoredType. CopyTree first creates
 * an empty copy of every entity and component, then fills in their members, while CopyObject
 * creates and fills a single object. Both record each new object in _copies, which CopyValue
 * consults to point references at the copy. Use a new job for each copy, since that map is kept
 * for the life of the job.
 */
using System.Collections;

namespace Sparkpit.Engine;

/// <summary>One copy in progress. It remembers what became what, so that references inside the copy stay inside it.</summary>
internal sealed class CopyJob
{
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    /// <summary>Copies a tree into a dormant one.</summary>
    public Entity CopyTree(Entity root)
    {
        List<object> originals = [];
        var copy = CreateBlanks(root, originals);
        // Waits until the whole tree has blanks, so that a root component referring to the last
        // child already finds its copy.
        originals.ForEach(original => CopyMembers(original, _copies[original]));
        return copy;
    }

    /// <summary>
    /// Throws when the original was not part of this job.
    /// </summary>
    public T CopyOf<T>(T original)
        where T : class => (T)_copies[original];

    /// <summary>Copies an asset or inline record.</summary>
    public object CopyObject(object original)
    {
        var copy = CreateBlank(original);
        CopyMembers(original, copy);
        return copy;
    }

    private Entity CreateBlanks(Entity original, List<object> originals)
    {
        var copy = (Entity)CreateBlank(original);
        originals.Add(original);
        foreach (var component in original.Components)
        {
            copy.Add((Component)CreateBlank(component));
            originals.Add(component);
        }

        foreach (var child in original.ChildSpan)
        {
            copy.AddChild(CreateBlanks(child, originals));
        }

        return copy;
    }

    /// <summary>
    /// Recorded before it is filled, so that a record leading back to itself finds this copy
    /// instead of recursing forever.
    /// </summary>
    private object CreateBlank(object original) => _copies[original] = AuthoredType.Of(original.GetType()).CreateInstance();

    private void CopyMembers(object original, object copy)
    {
        foreach (var member in AuthoredType.Of(original.GetType()).Members)
        {
            member.Set(copy, CopyValue(member.Get(original)));
        }
    }

    /// <summary>
    /// The look-up comes before the kinds that create copies, so a record held by two members stays
    /// one object. A Reference that is not in the map leads outside the copy and is kept as it is.
    /// </summary>
    private object? CopyValue(object? value) => value is null ? null : AuthoredType.Of(value.GetType()).Kind switch
    {
        AuthoredKind.Shared => value,
        _ when _copies.TryGetValue(value, out var copy) => copy,
        AuthoredKind.Record => CopyObject(value),
        AuthoredKind.Array => CopyArray((Array)value),
        AuthoredKind.List => CopyList((IList)value),
        AuthoredKind.Dictionary => CopyDictionary((IDictionary)value),
        _ => value,
    };

    private Array CopyArray(Array original)
    {
        // Clone is shallow but keeps the element type and length; plain elements need nothing
        // more.
        var copy = (Array)original.Clone();
        if (!AuthoredType.IsPlain(original.GetType().GetElementType()!))
        {
            for (var i = 0; i < copy.Length; i++)
            {
                copy.SetValue(CopyValue(original.GetValue(i)), i);
            }
        }

        return copy;
    }

    private IList CopyList(IList original)
    {
        var copy = (IList)CreateBlank(original);
        foreach (var item in original)
        {
            copy.Add(CopyValue(item));
        }

        return copy;
    }

    private IDictionary CopyDictionary(IDictionary original)
    {
        var copy = (IDictionary)CreateBlank(original);
        foreach (DictionaryEntry entry in original)
        {
            // Keys are copied too, so an entity used as a key is re-pointed when it lies inside
            // the tree.
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        }

        return copy;
    }
}
