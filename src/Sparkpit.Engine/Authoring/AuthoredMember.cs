using System.Reflection;

namespace Sparkpit.Engine;

/// <summary>
/// A field or property as the copier sees it. A property's own storage is used where it has any, bypassing its setter.
/// </summary>
internal sealed class AuthoredMember(MemberInfo declaration)
{
    private readonly FieldInfo? _storage = declaration as FieldInfo ?? declaration.DeclaringType!.GetField(
        $"<{declaration.Name}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic);

    public string Name => declaration.Name;

    public Type Type => _storage?.FieldType ?? Property.PropertyType;

    public bool HasStorage => _storage is not null;

    public bool IsNonNullable => (declaration is FieldInfo declared
        ? new NullabilityInfoContext().Create(declared)
        : new NullabilityInfoContext().Create(Property)).ReadState == NullabilityState.NotNull;

    private PropertyInfo Property => (PropertyInfo)declaration;

    public object? Get(object owner) => _storage is not null ? _storage.GetValue(owner) : Property.GetValue(owner);

    public void Set(object owner, object? value)
    {
        if (_storage is not null)
        {
            _storage.SetValue(owner, value);
        }
        else
        {
            Property.SetValue(owner, value);
        }
    }
}
