/*
 * Stores an enum member as two texts, its type and its name, and resolves them through EnumNames
 * whenever the value is asked for. Equality and hashing work on the resolved member, not on the
 * texts. Changing the texts therefore changes the hash, which must not happen while the object is
 * a dictionary key.
 */
namespace Sparkpit.Foundation;

/// <summary>An authored member of any enum that carries the marker. Two that name the same member are equal.</summary>
public class SerializedEnum<TMarker> : SerializedEnum
    where TMarker : Attribute
{
    [Authored] public string m_EnumType = "";
    [Authored] public string m_EnumName = "";

    public SerializedEnum()
    {
    }

    public SerializedEnum(string enumName, string enumType) => (m_EnumName, m_EnumType) = (enumName, enumType);

    public SerializedEnum(Enum enumValue)
        : this(enumValue.ToString(), EnumNames.TypeNameOf(enumValue))
    {
    }

    public Enum? value => EnumNames.Resolve(m_EnumType, m_EnumName);

    public static implicit operator Enum?(SerializedEnum<TMarker>? serialized) => serialized?.value;

    public static implicit operator SerializedEnum<TMarker>(Enum enumValue) => new(enumValue);

    /// <summary>
    /// An empty one resolves to null and equals only itself; the hash code falls back to the
    /// object's own to match.
    /// </summary>
    public override bool Equals(object? obj) =>
        value is { } member ? obj is SerializedEnum<TMarker> other && member.Equals(other.value) : ReferenceEquals(this, obj);

    public override int GetHashCode() => value?.GetHashCode() ?? base.GetHashCode();
}
