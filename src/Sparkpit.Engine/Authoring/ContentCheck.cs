/*
 * Checks the content that Assets already holds and gathers the problems in one ContentReport.
 * Report takes unseen assets in batches; CheckAsset walks each one, then the entity tree of a
 * template or built scene. Templates are also copied and compared with their copies, to find
 * values that copying drops. The walks share _seen, which ends cycles, and _report, whose Path
 * must be set before a problem is added.
 */
using System.Collections;
using System.Reflection;

namespace Sparkpit.Engine;

/// <summary>
/// Walks every asset, template and scene without waking any. It reports unset non-nullable members, values that copies
/// of a template would lose, and whatever <see cref="ICheckable"/> objects have to say.
/// </summary>
public sealed class ContentCheck
{
    private readonly ContentReport _report = new();
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);

    private ContentCheck()
    {
    }

    public static IReadOnlyList<string> Run() => Report().Problems;

    /// <summary>The problems, and every key that the content claims.</summary>
    public static ContentReport Report()
    {
        var check = new ContentCheck();

        // Building a template or scene can define further assets.
        while (Assets.All<Asset>().Where(asset => !check._seen.Contains(asset)).ToList() is { Count: > 0 } batch)
        {
            batch.ForEach(check.CheckAsset);
        }

        return check._report;
    }

    private void CheckAsset(Asset asset)
    {
        try
        {
            Walk(asset, asset.ToString());
            if (asset is Template template)
            {
                CheckTree(template.Root, asset.Name);
                CheckCopy(template.Root, asset.Name);
            }
            else if (asset is SceneDefinition scene)
            {
                scene.Build().RootList.ForEach(root => CheckTree(root, asset.Name));
            }
        }
        catch (Exception exception)
        {
            // Walk may have left the path on a nested part. Catching here turns the exception into
            // a problem and lets the remaining assets be checked.
            _report.Path = asset.ToString();
            _report.Fail(exception.ToString());
        }
    }

    private void CheckTree(Entity root, string owner)
    {
        // The whole tree finishes loading before the first component is walked.
        root.Tree(includeInactive: true).ForEach(entity => entity.FinishLoading());
        root.GetAllInChildren<Component>(includeInactive: true).ForEach(component => Walk(component, $"{owner}: {component}"));
    }

    private void Walk(object value, string path)
    {
        // A record reached by two routes is checked once, under the first path.
        if (!_seen.Add(value))
        {
            return;
        }

        var type = AuthoredType.Of(value.GetType());
        _report.Path = path;
        // Null members of structs are not reported.
        foreach (var member in type.Members.Where(member => !value.GetType().IsValueType && member.Get(value) is null))
        {
            _report.Require(!member.IsNonNullable, $"{member.Name} is not set");
        }

        (value as ICheckable)?.Check(_report);
        // Comes last, because walking a part overwrites the report's path.
        foreach (var part in type.InlineParts(value))
        {
            // Collections add nothing to the path: a record R in a list held by A is reported
            // under "A > R".
            Walk(part, part is ICollection ? path : $"{path} > {part.GetType().Name}");
        }
    }

    private void CheckCopy(Entity root, string owner)
    {
        var copy = Copier.CopyDormant(root);
        copy.Tree(includeInactive: true).ForEach(entity => entity.FinishLoading());
        // Pairing by position works because CopyJob adds components and children in their original
        // order.
        var pairs =
            root.GetAllInChildren<Component>(includeInactive: true).Zip(copy.GetAllInChildren<Component>(includeInactive: true));
        foreach (var (original, copied) in pairs)
        {
            _report.Path = $"{owner}: {original}";
            foreach (var member in SettableMembers(original.GetType()))
            {
                var (before, after) = (member.Get(original), member.Get(copied));
                // Plain values must be equal: an unmarked 5 that comes back as the constructor's 0
                // is lost. Other values may rightly be different instances in the copy, so only a
                // value that became null counts.
                var lost = AuthoredType.IsPlain(member.Type) ? !Equals(before, after) : before is not null && after is null;
                _report.Require(!lost, $"{member.Name} is set but not marked [Authored], so copies lose it");
            }
        }
    }

    private static IEnumerable<AuthoredMember> SettableMembers(Type type) =>
        type.GetMembers(BindingFlags.Instance | BindingFlags.Public)
            .Where(member => member is FieldInfo or PropertyInfo { SetMethod.IsPublic: true })
            .Select(member => new AuthoredMember(member))
            .Where(member => member.HasStorage);
}
