/*
 * Works out by reflection, once per type, how values of that type are copied and which parts of
 * them are walked. Of returns the cached plan, whose Kind tells CopyJob how to treat a value and
 * whose Members list what to transfer. InlineParts uses the same plan to lead AfterLoad and
 * ContentCheck into nested records and collections, but not into other entities, components or
 * assets.
 */
using System.Collections;
using System.Reflection;

namespace Sparkpit.Engine;

/// <summary>The cached plan for copying and walking the values of one type.</summary>
internal sealed class AuthoredType
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, AuthoredType> s_plans = [];

    private readonly Type _type;
    private readonly AuthoredMember[] _openMembers;

    private AuthoredType(Type type)
    {
        _type = type;
        Members = [.. DeclarationsOf(type).Select(declaration => new AuthoredMember(declaration))];
        // Plain members cannot hold a record or collection, so walks skip them.
        _openMembers = Array.FindAll(Members, member => !IsPlain(member.Type));
        // The order matters. A struct of plain fields has Members but is caught first as Shared,
        // and engine objects must be caught before their authored members would make them a
        // Record.
        Kind = type switch
        {
            _ when IsPlain(type) => AuthoredKind.Shared,
            _ when type.IsAssignableTo(typeof(EngineObject)) => AuthoredKind.Reference,
            _ when Members.Length > 0 || type.IsDefined(typeof(AuthoredAttribute), inherit: true) => AuthoredKind.Record,
            { IsSZArray: true } => AuthoredKind.Array,
            _ when IsGeneric(type, typeof(List<>)) => AuthoredKind.List,
            _ when IsGeneric(type, typeof(Dictionary<,>)) => AuthoredKind.Dictionary,
            _ => AuthoredKind.Shared,
        };
    }

    public AuthoredKind Kind { get; }

    /// <summary>The authored members, base class first. Every field of a struct counts as authored.</summary>
    public AuthoredMember[] Members { get; }

    /// <summary>
    /// Building a plan does not call Of for member types, so records that refer to each other's
    /// types cause no endless recursion.
    /// </summary>
    public static AuthoredType Of(Type type) => s_plans.TryGetValue(type, out var plan) ? plan : s_plans[type] = new(type);

    /// <summary>True for types whose values can never lead to anything that needs copying.</summary>
    public static bool IsPlain(Type type) =>
        type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string)
        || (type.IsValueType && type.GetFields(Declared).All(field => IsPlain(field.FieldType)));

    public object CreateInstance()
    {
        try
        {
            // A struct comes back boxed, and AuthoredMember.Set then fills that same box.
            return Activator.CreateInstance(_type, nonPublic: true)!;
        }
        catch (MissingMethodException exception)
        {
            throw new InvalidOperationException(
                $"{_type} needs a parameterless constructor, even a private one, to be copied.", exception);
        }
    }

    /// <summary>The records and collections that a value holds directly.</summary>
    public IEnumerable<object> InlineParts(object value)
    {
        var parts = Kind switch
        {
            AuthoredKind.Array when IsPlain(_type.GetElementType()!) => [],
            AuthoredKind.Array or AuthoredKind.List => ((IList)value).Cast<object?>(),
            AuthoredKind.Dictionary => ((IDictionary)value).Values.Cast<object?>(),
            _ => _openMembers.Select(member => member.Get(value)),
        };

        // Relies on the order of AuthoredKind: Record and the collections come after Shared and
        // Reference. Nulls are dropped by OfType, and dictionary keys are not walked.
        return parts.OfType<object>().Where(part => Of(part.GetType()).Kind >= AuthoredKind.Record);
    }

    private static bool IsGeneric(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    /// <summary>
    /// Goes up through the base types because reflection does not return a base class's private
    /// members. Structs give all their fields, so the (Target, Call) tuples in a signal's bindings
    /// count as records and their targets can be re-pointed.
    /// </summary>
    private static IEnumerable<MemberInfo> DeclarationsOf(Type? type) => type switch
    {
        null => [],
        { IsValueType: true } => type.GetFields(Declared),
        _ => DeclarationsOf(type.BaseType).Concat(type.GetFields(Declared).Concat<MemberInfo>(type.GetProperties(Declared))
            .Where(member => member.IsDefined(typeof(AuthoredAttribute), inherit: false))),
    };
}
