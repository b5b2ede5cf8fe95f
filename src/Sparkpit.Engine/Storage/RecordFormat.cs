using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Sparkpit.Engine.Storage;

/// <summary>
/// How a record becomes JSON: by its fields, whatever their access, leaving out events and scene or asset references.
/// </summary>
internal static class RecordFormat
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static JsonSerializerOptions Options { get; } = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { UseFields } },
    };

    private static void UseFields(JsonTypeInfo contract)
    {
        if (contract.Kind != JsonTypeInfoKind.Object || Nullable.GetUnderlyingType(contract.Type) is not null)
        {
            return;
        }

        // Running the constructor lets a field that an older file lacks keep its initial value.
        var constructor = contract.Type.GetConstructor(AnyInstance, Type.EmptyTypes);
        contract.CreateObject = () => constructor?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(contract.Type);
        contract.Properties.Clear();
        for (var type = contract.Type; type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(AnyInstance | BindingFlags.DeclaredOnly).Where(IsKept))
            {
                var property = contract.CreateJsonPropertyInfo(field.FieldType, StoredName(field));
                property.Get = field.GetValue;
                property.Set = field.SetValue;
                contract.Properties.Add(property);
            }
        }
    }

    /// <summary>The names that a record of that type is stored under, a field within a field as "outer.inner".</summary>
    public static IEnumerable<string> FieldNames(Type type) => Options.GetTypeInfo(type) switch
    {
        { Kind: JsonTypeInfoKind.Object } contract => contract.Properties.SelectMany(field =>
            FieldNames(field.PropertyType).Select(inner => $"{field.Name}.{inner}").Prepend(field.Name)),
        { Kind: JsonTypeInfoKind.Enumerable or JsonTypeInfoKind.Dictionary, ElementType: { } element } => FieldNames(element),
        _ => [],
    };

    private static bool IsKept(FieldInfo field) =>
        !field.FieldType.IsAssignableTo(typeof(Delegate))
        && !field.FieldType.IsAssignableTo(typeof(EngineObject))
        && !field.IsDefined(typeof(NonSerializedAttribute));

    // The compiler calls the field behind a property "<Name>k__BackingField".
    private static string StoredName(FieldInfo field) =>
        field.Name[0] == '<' ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
}
