using System.Collections.Concurrent;

namespace Sparkpit.Foundation;

/// <summary>Turns an enum member into the two texts that authored data keeps of it, and back.</summary>
internal static class EnumNames
{
    private static readonly ConcurrentDictionary<(string Type, string Member), Enum> s_resolved = [];

    public static string TypeNameOf(Enum member) => $"{member.GetType().FullName}, {member.GetType().Assembly.GetName().Name}";

    /// <summary>Null when either text is empty; throws when one names nothing.</summary>
    public static Enum? Resolve(string typeName, string memberName) =>
        string.IsNullOrEmpty(typeName) || string.IsNullOrEmpty(memberName)
            ? null
            : s_resolved.GetOrAdd((typeName, memberName), Parse);

    private static Enum Parse((string Type, string Member) names) =>
        (Enum)Enum.Parse(Type.GetType(names.Type, throwOnError: true)!, names.Member);
}
