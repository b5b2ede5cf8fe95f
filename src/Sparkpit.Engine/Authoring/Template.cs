using System.Runtime.CompilerServices;

namespace Sparkpit.Engine;

/// <summary>A dormant entity tree to make copies of. It is built the first time that it is needed.</summary>
public abstract class Template : Asset
{
    /// <summary>The root of the dormant tree. Read it freely; a change to it shows in every later copy.</summary>
    public abstract Entity Root { get; }

    /// <summary>True while the dormant tree is built.</summary>
    public abstract bool IsLoaded { get; }

    /// <summary>
    /// The template named after the calling property. The builder returns the root, or a component on the root.
    /// </summary>
    public static Template<T> Define<T>(Func<T> build, [CallerMemberName] string name = "")
        where T : EngineObject => Define(name, build);

    public static Template<T> Define<T>(string name, Func<T> build)
        where T : EngineObject => Assets.Define<Template<T>>(name, build.Method, template => template.Build = build);
}
