using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Sparkpit.Engine;

/// <summary>
/// The assets of this run. Content declares each as a public static property that calls <c>Define</c>; all of them are
/// filled at start-up, then given their after-load hooks, then enabled. They may refer to each other in cycles.
/// </summary>
public static class Assets
{
    private static readonly PerRun<Library> s_library = new(() => new Library());

    /// <summary>The asset named after the calling property. It is filled the first time that it is asked for in a run.</summary>
    public static T Define<T>(Action<T> fill, [CallerMemberName] string name = "")
        where T : Asset, new() => Define(name, fill.Method, fill);

    /// <summary>The asset of that type and name. It is filled the first time that it is asked for in a run.</summary>
    public static T Define<T>(string name, Action<T> fill)
        where T : Asset, new() => Define(name, fill.Method, fill);

    /// <summary>Runs the hooks of an asset made by code. Look-ups do not find it.</summary>
    public static T Create<T>(T asset)
        where T : Asset
    {
        AfterLoad.Notify(asset);
        asset.Enable();
        return asset;
    }

    public static T? Find<T>(string name)
        where T : Asset => All<T>().FirstOrDefault(asset => asset.Name == name);

    /// <summary>The defined assets of a type or interface, in the order in which they were first asked for.</summary>
    public static IEnumerable<T> All<T>() => s_library.Value.InOrder.OfType<T>();

    internal static T Define<T>(string name, MethodInfo source, Action<T> fill)
        where T : Asset, new()
    {
        var library = s_library.Value;
        if (library.ByName.TryGetValue((typeof(T), name), out var known))
        {
            return known.Source == source
                ? (T)known.Asset
                : throw new InvalidOperationException($"{known.Asset} is defined in two places; give one another name.");
        }

        // Registered before it is filled, so that a cycle finds it.
        var asset = new T { Name = name };
        library.ByName.Add((typeof(T), name), (asset, source));
        library.InOrder.Add(asset);
        library.Load(asset, fill);
        return asset;
    }

    internal static void LoadDeclared(Assembly content) => s_library.Value.Load(content, ReadDeclarations);

    internal static void DestroyAll() => s_library.Value.InOrder.ToList().ForEach(asset => asset.DestroyNow());

    private static void ReadDeclarations(Assembly content)
    {
        var declarations = content.GetExportedTypes()
            .Where(type => !type.ContainsGenericParameters)
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static).OrderBy(p => p.MetadataToken))
            .Where(property => property.PropertyType.IsAssignableTo(typeof(Asset))
                || property.PropertyType.IsAssignableTo(typeof(IEnumerable<Asset>)));

        foreach (var property in declarations)
        {
            // A lazy table defines its rows as it is read.
            _ = (property.GetValue(null) as IEnumerable)?.Cast<object>().ToList();
        }
    }

    private sealed class Library
    {
        private int _depth;
        private int _announced;

        public Dictionary<(Type Type, string Name), (Asset Asset, MethodInfo Source)> ByName { get; } = [];

        public List<Asset> InOrder { get; } = [];

        /// <summary>Hooks wait for the outermost load, when every reference is in place.</summary>
        public void Load<T>(T subject, Action<T> load)
        {
            _depth++;
            try
            {
                load(subject);
            }
            finally
            {
                _depth--;
            }

            if (_depth == 0)
            {
                var fresh = InOrder[_announced..];
                _announced = InOrder.Count;
                fresh.ForEach(AfterLoad.Notify);
                fresh.ForEach(asset => asset.Enable());
            }
        }
    }
}
